/*
 * Offers two ways on, both ending in GameManager.Revive. The video goes through OnRVEnd to
 * GetReward; declining goes through TeleportHome to NoThanksCB. OnTakeOver stops the joystick and
 * hides the money canvas, and OnDisable gives both back.
 */
namespace Vantor;

/// <summary>After a lost fight: a video revives the team on the spot, declining revives it at the spawn point.</summary>
public sealed partial class GameOverPopup : AClosablePopup
{
    /// <summary>
    /// A revive count with this value is left alone; any other goes up by one for each rewarded
    /// video.
    /// </summary>
    private const int RevivesNotCounted = -1;

    /// <summary>The team fell while the player was tapping to attack, and the video button lies under the finger.</summary>
    protected override float tapsWaitSeconds => 0.5f;

    private PushButton m_noThanksButton = null!;
    private PushButton m_ReviveButton = null!;

    public void Init()
    {
        AnalyticsManager.SendEvent("game_over", new() { ["world_index"] = GameManager.Instance.currentLevelIndex });
        InputManager.StopJoystickInput();
    }

    public void OnClickRevive() => UIManager.sceneManager.ShowRewardedVideo(OnRVEnd, "rv_gameover_revive");

    public void OnRVEnd(RewardedVideoEvent outcome)
    {
        // Without the reward the popup stays open and nobody is revived.
        if (outcome == RewardedVideoEvent.Rewarded) GetReward();
    }

    public void GetReward()
    {
        UIManager.ClosePopup<GameOverPopup>();
        if (gameData.currentLevelReviveCount != RevivesNotCounted) gameData.currentLevelReviveCount++;
        GameManager.Instance.Revive();
    }

    public void OnClickNoThanks()
    {
        // Clicks are shut off while the teleport is under way, so that the video can't be chosen
        // as well and lead to a second Revive.
        CanClick = false;
        GameManager.player.playerMovement.TeleportHome(NoThanksCB);
    }

    /// <summary>
    /// Handed to TeleportHome as its callback, so the revive waits for it. The revive count is not
    /// touched on this path.
    /// </summary>
    public void NoThanksCB()
    {
        UIManager.ClosePopup<GameOverPopup>(instant: true);
        GameManager.Instance.Revive();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_ReviveButton.onClick += OnClickRevive;
        m_noThanksButton.onClick += OnClickNoThanks;
    }

    protected override void OnTakeOver()
    {
        UIManager.HideTopCanvas<MoneyTopCanvas>();
        InputManager.StopJoystickInput();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UIManager.ShowTopCanvas<MoneyTopCanvas>();
        InputManager.RestartJoystickInput();
    }

    protected override void OnDestroy()
    {
        m_ReviveButton.onClick -= OnClickRevive;
        m_noThanksButton.onClick -= OnClickNoThanks;
        base.OnDestroy();
    }
}
