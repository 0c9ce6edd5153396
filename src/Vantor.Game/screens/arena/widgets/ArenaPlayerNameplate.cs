/*
 * Shows a trainer's avatar, name, rank and row of balls. Build makes the parts and mirrors them
 * for the opponent; Init fills them and can be called again for another trainer.
 * SetCurrentZorbelAmount afterwards changes the row alone.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>One of the two trainers of a match.</summary>
public sealed class ArenaPlayerNameplate : Component
{
    /// <summary>In place of a team's size: leaves the row of balls as it is.</summary>
    public const int KeepZorbels = -1;

    private ArenaAvatarDisplay m_arenaAvatarDisplay = null!;
    private ArenaZorbelsDisplay m_arenaZorbelsDisplay = null!;
    private Label m_playerNameLabel = null!;
    private Label m_playerRankLabel = null!;

    public void Init(int avatarIndex, string playerName, int playerRank, int maxZorbelAmount)
    {
        m_arenaAvatarDisplay.AvatarIndex = avatarIndex;
        // The name must not be null. Invariant capitals keep it the same under every system
        // language.
        m_playerNameLabel.Text = playerName.ToUpperInvariant();
        m_playerRankLabel.Text = ArenaKit.RankText(playerRank);
        // A size of 0 still reaches the row; only KeepZorbels skips it, as the result cards do.
        if (maxZorbelAmount != KeepZorbels) m_arenaZorbelsDisplay.ShowFullTeam(maxZorbelAmount);
    }

    public void SetCurrentZorbelAmount(int amount) => m_arenaZorbelsDisplay.ArenaZorbelAmount = amount;

    /// <summary>The opponent's is the mirror image of the player's.</summary>
    internal static ArenaPlayerNameplate Build(bool isAlly)
    {
        var plate = new ArenaPlayerNameplate();
        var align = isAlly ? TextAlign.Left : TextAlign.Right;
        var avatar = plate.m_arenaAvatarDisplay = ArenaAvatarDisplay.Build(140f, isAlly ? Palette.Blue : Palette.Red);
        var texts = Column(
            plate.m_playerNameLabel = ArenaKit.NameLabel(42f).Justified(align).Wide(),
            plate.m_playerRankLabel = Outlined(32f).Colored(Palette.Gold).Justified(align).Wide(),
            plate.m_arenaZorbelsDisplay = ArenaZorbelsDisplay.Build(44f));
        texts.Gap(0f).Aligned(isAlly ? Anchor.Left : Anchor.Right).Wide();
        // The texts are aligned towards the avatar on either side, so both the order and the
        // alignment must change with isAlly.
        return (isAlly ? Row(avatar, texts) : Row(texts, avatar)).Named("Nameplate").Gap(16f).Pad(new(14f, 0f))
            .Backed(Shapes.Plate, Palette.Slate).Size(508f, 168f).SceneObject.Add(plate);
    }
}
