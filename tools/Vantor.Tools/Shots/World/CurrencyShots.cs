/*
 * Gathers the currency counters, world pieces, UI pieces and a price display into one picture.
 * Everything is placed around the player's position and spawned before a single wait, so all the
 * animations are caught at about the same age.
 */
using static Vantor.Currency.Type;

namespace Vantor.Tools;

internal static class CurrencyShots
{
    /// <summary>Every kind of piece, display and counter at once.</summary>
    [Shot("currency")]
    [Shot("currency-wide", 1600, 900)]
    private static void Pieces(HeadlessGame game)
    {
        var centre = GameManager.player.Transform.Position;
        ApplicationManager.AddCurrency(Soft, 123_456, FeedbackFlags.None);
        ApplicationManager.AddCurrency(EvolveSkip, 3, FeedbackFlags.None);
        MoneyTopCanvas.Instance.SetCurrencyVisible(EvolveSkip, true);
        CurrencySpawnerPool.Instance.SpawnCurrency(Soft, 50, centre + new Vector3(-1f, 0.5f, 3f), null);
        CurrencySpawnerPool.Instance.SpawnCurrency(Hard, 5, centre + new Vector3(1.5f, 0.5f, -2.5f), null);
        CurrencySpawnerPool.Instance.SpawnCurrency(EvolveSkip, 2, centre + new Vector3(-2f, 0.5f, -2.5f), null);
        CurrencyUISpawnerPool.Instance.SpawnCurrency(Soft, 50, centre + new Vector3(3f, 0f, 4f), isSpending: true, null);
        // A bare object that serves only as the anchor for the display, which is offset 3 units
        // upward from it.
        var sign = new SceneObject("Sign").Transform;
        sign.Position = centre + new Vector3(-3f, 0f, 6f);
        CurrencyDisplayPool.Instance.GetElement()!.Init(new(Hard, 12), sign, new(0f, 3f, 0f), textPrefix: "+");
        game.Wait(seconds: 1.3f);
    }
}
