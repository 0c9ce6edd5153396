using Vantor.UI;

namespace Vantor.Tools.Play;

/// <summary>Finds the <see cref="Reply{TScreen}"/> to a screen.</summary>
internal sealed class Replies(AutoPlayer player)
{
    /// <summary>What is free is taken; then the way out, the least committing first.</summary>
    private static readonly string[] WaysOut =
        ["FreeBtn", "ClaimBtn", "CloseBtn", "NoThanksBtn", "LaterBtn", "ContinueBtn", "AcceptBtn", "OkBtn", "InterstitialBtn"];

    private readonly Reply[] _known = [.. typeof(Reply).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Reply)) && !type.IsAbstract)
        .Select(type => (Reply)Activator.CreateInstance(type)!)];

    /// <summary>Never by an optional video: the pace must hold for a player who watches none.</summary>
    public static bool Dismiss(Hands hands, Component screen) =>
        Hands.ButtonsNamed(screen, WaysOut).Where(button => !button.AdButton).Any(hands.Tap)
        || hands.Tap((screen as AClosablePopup)?.closeButton);

    public bool Ignores(Component screen) => Array.Exists(_known, reply => reply.WalksOn && reply.Suits(screen));

    public void Answer(Component screen)
    {
        if (Array.Find(_known, reply => reply.Suits(screen)) is not { } found) Dismiss(player.Hands, screen);
        else
        {
            found.Player = player;
            found.Answer(screen);
        }
    }
}
