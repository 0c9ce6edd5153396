/*
 * Runs the choice of a first creature from the models on their stands to the saved team. Init
 * builds the models, takes over camera, fog and player movement, and listens to the panel. A click
 * then sets TavvikIndexSelected, which passes the model on to TavvikSelected and switches the
 * start button. The start button fades the screen, and the fade's callback records the creature
 * and calls Leave, which destroys the scene object.
 */
namespace Vantor;

/// <summary>The scene in which a new player picks a first creature.</summary>
public sealed class StarterManager : Component
{
    public const int NoSelection = -1;
    private const float WakeSeconds = 0.3f;
    private static readonly Fog StageFog = new() { Color = Color.Hex("#6bbdf7"), Start = 30f, End = 40f };

    internal VirtualCamera m_starterVCam = null!;
    internal TavvikInfos[] m_startersTavvikInfos = [];
    internal Transform[] m_tavvikPositions = [];
    private readonly List<TavvikVisual> m_tavvikVisualList = [];
    private ChooseTavvikPanel? m_chooseTavvikPanel;

    /// <summary>The selected model comes to life, and the one before it calms down.</summary>
    public TavvikVisual? TavvikSelected
    {
        get;
        set
        {
            // Picking the selected model again restarts it: the tween down to 0 begun here is
            // killed by the tween from 0 to 1 below.
            if (field is not null) TweenLiveliness(field, 1f, 0f);
            field = value;
            if (value is null) return;
            TweenLiveliness(value, 0f, 1f);
            ParticleEffect.Named("spawn").Spawn(value.Transform.Position, Transform);
        }
    }

    public int TavvikIndexSelected
    {
        get;
        set
        {
            field = value;
            // The index counts in the list of models, and NoSelection, -1, must not reach it.
            TavvikSelected = value == NoSelection ? null : m_tavvikVisualList[value];
            m_chooseTavvikPanel!.startButton.isInteractable = value != NoSelection;
        }
    }

    private static GameDatas datas => ApplicationManager.datas;
    private static float fadeSeconds => ApplicationManager.config.ui.fadeTransitionDuration;

    public static bool PlayerHasStarterTavvik() =>
        ApplicationManager.assets.starterTavviks.Any(species => datas.IsTavvikFamilyAlreadyCaught(species.tavvikFamilyInfos));

    public void Init(ChooseTavvikPanel panel)
    {
        // Zip stops at the shorter of the two arrays, so a model's place in the list is also its
        // species' place in m_startersTavvikInfos.
        foreach (var (species, spot) in m_startersTavvikInfos.Zip(m_tavvikPositions))
        {
            m_tavvikVisualList.Add(TavvikVisualTemplate.Create(species, spot, spot.Position, fine: true));
        }

        CameraManager.ShowCamera(m_starterVCam);
        m_chooseTavvikPanel = panel;
        panel.OnStarterTavvikButtonClick += OnTavvikClick;
        panel.OnStartButtonClick += OnStartClick;
        // Needs the panel set above, because the setter switches its start button. Without this
        // the index would begin at 0, which names the first model.
        TavvikIndexSelected = NoSelection;

        // The keys would walk the unseen player off. The world, which is still loading, brings a fog of its own.
        GameManager.player.playerMovement.CanMove(false);
        GameManager.onLevelLoaded += ShowFog;
        ShowFog();
    }

    public void OnTavvikClick(int index) => TavvikIndexSelected = index;

    public void OnStartClick() => FadeManager.FadeIn(fadeSeconds, OnGameStartFadeInFinished);

    public void OnGameStartFadeInFinished()
    {
        // Needs a selection, as -1 would be out of range. The start button is interactable only
        // while there is one.
        var starter = m_startersTavvikInfos[TavvikIndexSelected];
        FadeManager.FadeOut(fadeSeconds);
        m_chooseTavvikPanel!.ClosePanel();
        datas.AddTavvikToCollection(starter, level: 1);
        datas.AddTavvikToTeam(starter);
        // Reads the team's first member, so the starter has to join first. A species with index 4
        // gives icon 3.
        datas.arenaPlayerIconID = datas.GetTavvikInfos(datas.currentTavvikTeam[0]).index - 1;
        Leave();
    }

    /// <summary>Hands the player, the camera and the fog back to the world.</summary>
    internal void Leave()
    {
        GameManager.Instance.level.m_look.Apply();
        GameManager.player.playerMovement.CanMove(true);
        CameraManager.ReturnToGameCamera();
        SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        // The event is static and would go on calling a destroyed component.
        GameManager.onLevelLoaded -= ShowFog;
        m_chooseTavvikPanel?.OnStarterTavvikButtonClick -= OnTavvikClick;
        m_chooseTavvikPanel?.OnStartButtonClick -= OnStartClick;
    }

    private static void ShowFog() => Scenery.Fog = StageFog;

    private static void TweenLiveliness(TavvikVisual model, float from, float to)
    {
        // Without this, two tweens would set the same model's animation speed in turn.
        Tween.KillOf(model);
        Tween.Value(from, to, WakeSeconds, model.SyncAnimSpeed).Eased(Ease.InOutSine).Targeting(model);
    }
}
