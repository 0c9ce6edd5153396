/*
 * Checks how hats are unlocked by claim type and price, which ones the random pick may return, and
 * the price after three purchases. Hats swaps the game's list for one of the test's own, and the
 * daily reward tests use it too.
 */
namespace Vantor.Game.Tests;

/// <summary>How cosmetics come to be owned, and what the next one costs.</summary>
public sealed class CosmeticTests : IDisposable
{
    private const UnlockableContentType Hat = UnlockableContentType.HAT;

    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static GameDatas Datas => ApplicationManager.datas;
    private static GameAssets Assets => ApplicationManager.assets;
    private static GameConfig Config => ApplicationManager.config;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void CosmeticsAreOwnedByClaimsAndTheRandomOneIsAlwaysNewAndForSale()
    {
        var items = Hats(
            (ClaimType.Shop, 1),
            (ClaimType.Shop, 1),
            (ClaimType.RV, 2),
            (ClaimType.Shop, 1),
            (ClaimType.Premium, 3),
            (ClaimType.Shop, 1));
        // The price is two videos: the first claim only counts, the second unlocks and returns
        // true, and the third changes nothing, so the saved count stays at 2.
        Assert.Equal(
            [false, true, false], [Datas.UnlockContent(items[2]), Datas.UnlockContent(items[2]), Datas.UnlockContent(items[2])]);
        Assert.Equal(2, Datas.GetUnlockableContentSaveDictionnary(Hat)[2]);
        // The premium hat counts as unlocked although its claim returns false.
        Assert.Equal((false, true), (Datas.UnlockContent(items[4]), Datas.IsContentUnlocked(items[4])));
        Assert.Equal((true, false), (Datas.UnlockContent(Hat, "3", 1), Datas.UnlockContent(Hat, "absent", 1)));
        // The shop hats are 0, 1, 3 and 5; 3 is owned by now and 0 is not offered, which leaves 1
        // and 5. Fifty draws make it all but certain that both turn up.
        Assert.Equal(
            [1, 5], Enumerable.Range(0, 50).Select(_ => Datas.SelectRandomUnlockableContent(Hat).index).Distinct().Order());

        Config.quorrel = new();
        Datas.currentSkinsBoughtAmount = 3;
        Assert.Equal(27UL, Datas.currentSkinPrice);
    }

    /// <summary>Replaces the game's hats with these, each named by its place, the price counted in videos.</summary>
    internal static UnlockableContent[] Hats(params (ClaimType claim, int price)[] items) =>
        Assets.unlockableContentInfoArray[(int)Hat].unlockableContentArray =
        [
            .. items.Select((item, index) => new UnlockableContent
            {
                name = $"{index}", displayName =
                    "", unlockableContentType = Hat, claimType = item.claim, itemRVCountPrice = item.price,
            }),
        ];
}
