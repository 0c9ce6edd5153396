using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools;

public sealed partial class HeadlessGame
{
    public bool IsCalendarOpen => MainSceneUIManager.Instance.currentPanel is DailyRewardPanel;

    /// <summary>Like <see cref="Restart"/>, but stays on the calendar if the launch opens it.</summary>
    public HeadlessGame ComeBackAfter(int days)
    {
        Quit();
        Clock.Now += TimeSpan.FromDays(days);
        return Launch().AnswerConsent().WaitUntilUncovered();
    }

    public HeadlessGame OpenMinimap() => Tap("AchievementBtn").Wait(seconds: 0.6f);

    public HeadlessGame OpenAchievements() => OpenMinimap().Tap("AchievementsBtn").Wait(seconds: 0.6f);

    /// <summary>Opens that many more tiles without paying, and records them in the save.</summary>
    public HeadlessGame OpenTiles(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var tile = Map.tiles.Values.First(tile => tile.isLoaded && !tile.isUnlocked);
            tile.Unlock(instant: true);
            tile.CheckSave();
        }
        return Frames(1);
    }

    private void PassCalendarBy()
    {
        if (IsCalendarOpen) MainSceneUIManager.Instance.OpenPanel<GamePanel>(showInstant: true, closePreviousInstant: true);
    }
}
