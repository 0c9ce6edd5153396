namespace Vantor;

public sealed partial class GamePanel
{
    /// <summary>Asks first after some time of play, and again after each longer pause until the player has answered.</summary>
    public void TryShowRatingPopup()
    {
        var settings = config.ratingPrompt;
        if (gameData.ratingPromptUsed == RateMePopup.NeverAskAgain || !settings.useRatingPrompt) return;
        bool due = gameData.ratingPromptUsed == 0
            ? gameData.currentPlayTime > settings.delayAfterFirstLaunch
            : ApplicationManager.utcTime - gameData.lastRatingPopupUtcTime > settings.delayBetweenLaterRating;
        if (due) RateMePopup.Open(ui);
    }
}
