/*
 * Builds and fills a single leaderboard row: rank, portrait, name and score. Build lays the row
 * out in white and sorts its images into three groups; Init then colours each group by rank and
 * writes the texts. ArenaLeaderboardView calls both, one after the other, for each rank.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>One row of the leaderboard.</summary>
public sealed class ArenaLeaderboardPrompt : Component
{
    // Each set is the row's own colour, a lighter one and a darker one.
    internal static readonly Color[]
        GOLD_COLORS = [new(0.97f, 0.66f, 0.21f, 1f), new(1f, 0.74f, 0.24f, 1f), new(0.94f, 0.54f, 0.21f, 1f)],
        SILVER_COLORS = [new(0.43f, 0.40f, 0.58f, 1f), new(0.61f, 0.61f, 0.70f, 1f), new(0.35f, 0.35f, 0.39f, 1f)],
        BRONZE_COLORS = [new(0.70f, 0.38f, 0.21f, 1f), new(0.81f, 0.47f, 0.29f, 1f), new(0.49f, 0.31f, 0.21f, 1f)],
        OTHERS_COLORS = [new(0.34f, 0.34f, 0.38f, 1f), new(0.40f, 0.40f, 0.43f, 1f), new(0.28f, 0.28f, 0.28f, 1f)];

    private Label m_playerNameLabel = null!, m_playerRankLabel = null!, m_playerEloLabel = null!;
    private ArenaAvatarDisplay m_playerAvatar = null!;
    /// <summary>
    /// Groups of images that share one shade: the card takes the row's own colour, the portrait the
    /// lighter one, and the rank and score boxes the darker one.
    /// </summary>
    private Image[] m_primaryColorImageArray = [], m_secondaryColorImageArray = [], m_thirdColorImageArray = [];

    public void Init(int playerRank, string playerName, float playerElo, int playerAvatarIndex)
    {
        // Ranks 1, 2 and 3 have sets of their own; anything else, such as 4 or 49, falls to the
        // common set. Each set needs three entries, because the loops below read indexes 0 to 2.
        var colors = playerRank switch { 1 => GOLD_COLORS, 2 => SILVER_COLORS, 3 => BRONZE_COLORS, _ => OTHERS_COLORS };
        foreach (var image in m_primaryColorImageArray) image.Color = colors[0];
        foreach (var image in m_secondaryColorImageArray) image.Color = colors[1];
        foreach (var image in m_thirdColorImageArray) image.Color = colors[2];
        m_playerNameLabel.Text = playerName;
        m_playerEloLabel.Text = RankManager.GetReadableElo(playerElo);
        // The rank stands on a second line under the term, so rank 12 ends in "#12".
        m_playerRankLabel.Text = $"{ArenaKit.RankTerm} \n#{playerRank}";
        m_playerAvatar.AvatarIndex = playerAvatarIndex;
    }

    internal static ArenaLeaderboardPrompt Build(Transform parent)
    {
        // Made before the layout because the expression below assigns the row's labels and avatar
        // as it goes, and finally attaches the row to the finished card.
        var row = new ArenaLeaderboardPrompt();
        // The white backgrounds are only a start; Init sets the colour of each image captured here
        // with AsImage.
        Row(
            Box(Shapes.Soft, Palette.White, row.m_playerRankLabel = Outlined(34f).Stretched())
                .Size(116f, 104f).AsImage(out var rank),
            row.m_playerAvatar = ArenaAvatarDisplay.Build(116f, Palette.White).AsImage(out var portrait),
            row.m_playerNameLabel = ArenaKit.NameLabel(42f).Justified(TextAlign.Left).Wide(),
            Amount(Icons.Trophy, out row.m_playerEloLabel, 36f).Backed(Shapes.Pill, Palette.White)
                .Size(204f, 68f).AsImage(out var score))
            .Named("Rung").Gap(14f).Pad(new(22f, 22f, 0f, 10f)).Backed(Shapes.Card, Palette.White).Wide().Height(154f)
            .AsImage(out var card).With(row);
        (row.m_primaryColorImageArray, row.m_secondaryColorImageArray, row.m_thirdColorImageArray) =
            ([card], [portrait], [rank, score]);
        // Placed under the parent last, once the image groups are set and the row is ready for
        // Init.
        return row.In(parent);
    }
}
