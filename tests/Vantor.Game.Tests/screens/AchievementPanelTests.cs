/*
 * The achievements file is replaced with a small set of known tiers, and the panel is then checked
 * for claims, rewards, the badge on the map and which rows are visible. Start puts the set in
 * before launch, because the game must read it while loading.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Game.Tests;

public sealed class AchievementPanelTests
{
    private const string Claim = "AchievementEarnCoins/ClaimBtn";

    /// <summary>
    /// TIERS is a placeholder that Start replaces with the shared tiers, so it is not valid JSON
    /// until then.
    /// </summary>
    private const string Set = """
        {
          "achievements": [{ "nameTerm": "AchievementOpenTiles", TIERS }],
          "currencyGainedAchievements": [
            { "currencyType": "Soft", "achievements": { "nameTerm": "AchievementEarnCoins", TIERS } },
            { "currencyType": "Hard", "achievements": { "nameTerm": "AchievementFindGems", "worldIndex": 1, TIERS } },
            { "currencyType": "MonstersCollected", "achievements": { "nameTerm": "AchievementCatchTavviks", TIERS } },
          ],
          "currencySpentAchievements": [
            { "currencyType": "Soft", "achievements": { "nameTerm": "AchievementSpendCoins", TIERS } },
          ],
        }
        """;

    private const string Tiers = """
        "icon": { "sprite": "coin" },
        "achievementsTier": [{ "threshold": 100, "rewardAmount": 7 }, { "threshold": 500, "rewardAmount": 30 }]
        """;

    /// <summary>
    /// Earning 600 coins passes both thresholds, 100 and 500, so two presses pay 7 and then 30:
    /// 607, then 637. Nothing was spent, so the spending row has no claim. The badge must go out
    /// with the last claim.
    /// </summary>
    [Fact]
    public void EachPressClaimsOneTierAndTheClaimsLast()
    {
        using var game = Start().GiveSoft(600).OpenMinimap();
        Assert.True(HasBadge());
        game.Tap("AchievementsBtn").Wait(seconds: 0.6f);
        Assert.False(game.CanTap("AchievementSpendCoins/ClaimBtn"));
        Assert.Equal(607UL, game.Tap(Claim).Soft);
        Assert.Equal(637UL, game.Tap(Claim).Soft);
        Assert.False(game.CanTap(Claim) || HasBadge());

        game.Tap("AchievementPanel/CloseBtn").Wait(seconds: 0.6f);
        // The map is still open underneath, and keeps the game paused.
        Assert.Equal(0f, Time.Scale);
        game.Tap("MapPanel/CloseBtn").Restart().OpenAchievements();
        Assert.False(game.CanTap(Claim));
    }

    /// <summary>
    /// The gems row belongs to world 1, so neither it nor a heading of its own may appear among the
    /// active rows. Headings and rows are children of the same parent and are compared in order by
    /// their first label.
    /// </summary>
    [Fact]
    public void ARowOfAnotherWorldIsHiddenAndOpensNoGroup()
    {
        using var game = Start().OpenAchievements();
        var rows = SceneTree.Find<AchievementDisplayUI>()!.Transform.Parent!.Children.Where(row => row.SceneObject.IsActive);
        Assert.Equal(
            ["General", "OPEN TILES", "Currencies", "EARN COINS", "CATCH TAVVIKS", "SPEND COINS"],
            rows.Select(row => row.SceneObject.GetInChildren<Label>()!.Text));
    }

    private static HeadlessGame Start() =>
        HeadlessGame.Create().EditContent("achievements.json", _ => Set.Replace("TIERS", Tiers)).Launch().EnterWorld();

    /// <summary>
    /// One lit button anywhere on the map panel is enough.
    /// </summary>
    private static bool HasBadge() => MainSceneUIManager.Instance.GetPanel<MapPanel>().SceneObject.GetAllInChildren<PushButton>()
        .Any(button => button.m_notificationParent!.IsActive);
}
