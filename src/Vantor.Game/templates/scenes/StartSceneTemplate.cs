/*
 * Creates what the game needs before the main scene: the application object with its camera,
 * consent canvas and ad agent, then the sound manager, then the scene loading objects. Load passes
 * Build to the scene tree under the name of the initial scene.
 */
namespace Vantor;

/// <summary>The first scene: the application object and whatever else outlives the switch to the main scene.</summary>
internal static class StartSceneTemplate
{
    public static SceneLoad Load() => SceneTree.Load(nameof(ASceneManager.Scene.InitScene), Build);

    private static void Build()
    {
        Application();
        SoundTemplate.Manager();
        SceneLoading.Build();
    }

    private static void Application()
    {
        // Inactive until its fields are assigned, so that no component wakes half wired. The
        // consent canvas is switched on before this root, yet takes effect only with it.
        var root = new SceneObject("Application", active: false);
        var camera = new SceneObject("MainCamera", root.Transform);
        var consentCanvas = OverlayCanvas.Build("Consent", OverlayCanvas.ConsentOrder, root.Transform);
        root.Add(new ApplicationManager
        {
            m_gameConfig = GameContent.config,
            m_gameAssets = GameContent.assets,
            m_gameDatas = new(),
            m_GDPRPopup = GDPRPopup.Build(consentCanvas.Transform),
            m_adsAgent = new SceneObject("AdsAgent", root.Transform).Add(AdsAgent()),
            m_mainCamera = camera.Add(new Camera { VisibleLayers = ~LayerMask.Of(Layers.Preview) }),
            m_cameraBrain = camera.Add<CameraBrain>(),
        });
        camera.Add<VantorCamera>();
        consentCanvas.SetActive(true);
        root.SetActive(true);
    }

    private static AAdsAgent AdsAgent()
    {
        var settings = ServiceSettings.current.ads;
        // Without a mediation service the editor agent stands in. Either one is paced by the same
        // settings.
        AAdsAgent agent = OutsideServices.current.AdMediation is { } service ? new MediationAdAgent(service, settings) : new EditorAdAgent();
        return agent.WithPacing(settings);
    }
}
