using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>The pieces, texts and video call that the arena's screens share.</summary>
internal static class ArenaKit
{
    /// <summary>All the lobby's pages are this high, so that one close button fits them.</summary>
    public const float SheetHeight = 1400f;

    // Well below the kit's smallest text, so that a name typed to the limit stays on its plate in the widest letters
    // the field takes. Names of usual letters never come near it.
    private const float SmallestName = 16f;

    public static string RankTerm => Terms.Get("Rank");

    public static string RankText(int rank) => $"{RankTerm} #{rank}";

    /// <summary>For a trainer's name, which may hold anything that can be typed.</summary>
    public static Label NameLabel(float size)
    {
        var label = Outlined(size).Named("Name");
        (label.Markup, label.MinFontSize) = (false, SmallestName);
        return label;
    }

    public static ColumnLayout LobbySheet(string titleTerm, Color color, params ReadOnlySpan<Component?> children) =>
        Sheet(children).Stretched().Holds(Ribbon(Title(titleTerm)).Colored(color));

    /// <summary>One of the pages that take turns under the player's card.</summary>
    public static ColumnLayout LobbyPage(params ReadOnlySpan<Component?> children) => Column(children).Stretched().Hidden();

    public static RowLayout FightsLeft(out Label label) =>
        Tag(Palette.Slate, Picture(Icons.Ticket, 64f), label = Outlined(40f)).Height(76f);

    public static void ShowVideo(AUIManager ui, string placement, Action onReward) =>
        ui.sceneManager.ShowRewardedVideo(outcome =>
        {
            // The end of any video gives the joystick back.
            InputManager.StopJoystickInput();
            if (outcome == RewardedVideoEvent.Rewarded) onReward();
        }, placement);
}
