/*
 * Opens the game panel at the start, or once GameConfig reports itself initialized, and then one
 * follow-up screen. A player without a starter gets the starter choice; any other may get the
 * daily reward, which waits for the UTC time if that is not set yet.
 */
namespace Vantor.Scene.MainScene;

/// <summary>Opens the first screens once the configuration is ready.</summary>
public sealed class MainSceneManager : ASceneManager
{
    public override MainSceneUIManager UI => (MainSceneUIManager)m_UIManager;

    public override void OnQuit() => ApplicationManager.Quit();

    protected override void OnStart()
    {
        if (GameConfig.isInitialized) InitGamePanel();
        else GameConfig.onInitialized += InitGamePanel;
        // Runs also while the configuration is pending, so a listener of onSceneReady cannot count
        // on an open GamePanel.
        SetSceneReady();
    }

    private void InitGamePanel()
    {
        UI.OpenPanel<GamePanel>();
        if (!StarterManager.PlayerHasStarterTavvik()) OpenStarterChoice();
        else if (ApplicationManager.utcInitialized) InitDailyRewardPopup();
        else ApplicationManager.onUTCTimeUpdated += InitDailyRewardPopup;
    }

    // Until the first claim it opens also with nothing due, to show what is to come.
    private void InitDailyRewardPopup()
    {
        // Without this, each later time update would run the method again. On the direct path
        // there is nothing to remove.
        ApplicationManager.onUTCTimeUpdated -= InitDailyRewardPopup;
        var datas = ApplicationManager.datas;
        // With 3 available and a next index of 2 it is wanted; with 2 and 2 it is not.
        bool wanted = datas.dailyRewardAvailable > datas.nextDailyRewardIndex || datas.nextDailyRewardIndex == 0;
        if (wanted && UI.GetPanel<DailyRewardPanel>().CanOpen()) UI.OpenPanel<DailyRewardPanel>().Init();
    }

    private void OpenStarterChoice()
    {
        UI.GetPanel<GamePanel>().Init();
        var panel = UI.OpenPanel<ChooseTavvikPanel>();
        panel.Init();
        UI.HideTopCanvas<MoneyTopCanvas>();
        ApplicationManager.assets.starterManagerTemplate(null, StarterTemplate.Place).Require<StarterManager>().Init(panel);
    }
}
