/*
 * Lays out the player's card: the avatar button on the left, with the name field above the rank,
 * score and leaderboard button on the right. Build assigns the fields that Init and OnCreate use
 * in the other half of the class, and hands the two pencil marks to the caller.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class ArenaPlayerInfosView
{
    /// <summary>
    /// Enforced by the text field as its character limit while typing; SetName does not check the
    /// length again.
    /// </summary>
    private const int LongestName = 12;

    internal static ArenaPlayerInfosView Build(out Image[] editMarks)
    {
        var card = new ArenaPlayerInfosView();
        // The order is fixed by use: mark 0 goes on the avatar button and mark 1 on the name
        // field.
        editMarks =
            [Picture(Icons.Pencil, 72f).On(Anchor.BottomRight, -20f, 22f), Picture(Icons.Pencil, 56f).At(Anchor.Right, -22f)];
        card.m_playerAvatar = ArenaAvatarDisplay.Build(216f, Palette.Blue);
        card.m_avatarBtn = BareButton(null, card.m_playerAvatar, editMarks[0]).Size(216f).Named("AvatarBtn");
        card.m_leaderboardBtn = IconButton(Icons.Medal, size: 116f).Named("LeaderboardBtn");
        var standing = Column(
            card.m_playerRankLabel = Inked(44f).Justified(TextAlign.Left).Wide(),
            Amount(Icons.Trophy, out card.m_playerEloLabel, 42f)).Gap(2f).Aligned(Anchor.Left).Wide();
        var details = Column(card.BuildNameField(editMarks[1]), Row(standing, card.m_leaderboardBtn).Wide());
        return Row(card.m_avatarBtn, details.Gap(10f).Wide())
            .Named("PlayerCard").Pad(24f).Backed(Shapes.Soft, Palette.Sand).Wide().Height(264f).SceneObject.Add(card);
    }

    // The button covers the field, so that every edit starts from an empty line.
    private TextField BuildNameField(Image editMark)
    {
        // The wide inset of 88 keeps a long name clear of the pencil at the field's end.
        var label = ArenaKit.NameLabel(50f).Justified(TextAlign.Left).Stretched(new(28f, 88f, 0f, 0f));
        m_inputNameBtn = BareButton(null, editMark).Stretched().Named("NameBtn");
        return m_playerNameInputField = Widget("NameField", new TextField { Label = label, CharacterLimit = LongestName })
            .Height(92f).Wide().Backed(Shapes.Plate, Palette.Slate).Holds(label, m_inputNameBtn);
    }
}
