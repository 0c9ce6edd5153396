namespace Vantor;

/// <summary>For developers: keeps the label on its object showing the player's rank.</summary>
public sealed class RankDisplayTest : Component
{
    protected override void OnEnable()
    {
        RankManager.onRankChanged += Show;
        Show(RankManager.playerRank);
    }

    protected override void OnDisable() => RankManager.onRankChanged -= Show;

    private void Show(int rank) => SceneObject.Require<Label>().Text = $"#{rank}";
}
