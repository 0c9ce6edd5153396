/*
 * Lays out the lobby's main page and offers one of two ways to play. OnEnable picks the button
 * from the stored number of fights, so the choice is renewed whenever the page is shown again.
 * Both buttons end in Play, whose event makes the lobby begin its search. Init has to supply the
 * UI manager before a video is asked for.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>The lobby's main page: a fight for free while the day has some left, and for a video after that.</summary>
public sealed class ArenaRewardsView : Component
{
    private PushButton m_playBtn = null!, m_playRVBtn = null!;
    private AUIManager m_uiManager = null!;

    public event Action? OnPlayBtnClicked;

    public bool Interactable
    {
        set => m_playBtn.isInteractable = value;
    }

    public void Init(AUIManager uiManager) => m_uiManager = uiManager;

    internal static ArenaRewardsView Build(out Label fightsLeft)
    {
        var view = new ArenaRewardsView();
        return ArenaKit.LobbyPage(
            Stage(
                610f, Palette.Violet,
                Picture(Icons.Swords, 230f).On(Anchor.Center, -240f, -10f).Turned(12f),
                Picture(Icons.Coins, 220f).On(Anchor.Center, 240f, -10f).Turned(-8f),
                Picture(Icons.Trophy, 360f).On(Anchor.Center, 0f, 60f).Pulsing(0.03f),
                Outlined(48f, "Arena_Pitch").Across(Anchor.Bottom, 30f, 44f)),
            ArenaKit.FightsLeft(out fightsLeft),
            view.m_playBtn = TextButton("Arena_Play", icon: Icons.Swords).Size(560f, 170f).Shining().Named("PlayBtn"),
            view.m_playRVBtn = VideoButton("Arena_ExtraFight").Size(600f, 170f).Named("PlayVideoBtn"))
            .Named("MainPage").SceneObject.Add(view);
    }

    protected override void OnCreate()
    {
        m_playBtn.onClick += Play;
        m_playRVBtn.onClick += OnClickPlayRV;
    }

    protected override void OnEnable()
    {
        bool anyLeft = ApplicationManager.datas.arenaMatchesAvailable > 0;
        m_playBtn.SceneObject.SetActive(anyLeft);
        m_playRVBtn.SceneObject.SetActive(!anyLeft);
    }

    private void Play() => OnPlayBtnClicked?.Invoke();

    private void OnClickPlayRV()
    {
        // Under capture settings no video is shown and no fight is added, so play goes on even
        // with 0 left.
        if (ApplicationManager.config.idleArcade.useCaptureSettings) Play();
        else ArenaKit.ShowVideo(m_uiManager, "rv_arena_play", PlayExtraFight);
    }

    private void PlayExtraFight()
    {
        // The fight is added before the event is raised, because the lobby reads the count while
        // handling it: 0 becomes 1, and finding an opponent takes it back to 0.
        ApplicationManager.datas.arenaMatchesAvailable++;
        Play();
    }
}
