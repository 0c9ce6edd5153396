/*
 * Assembles the arena under a given parent: the set, the two sides, the screen mask and the
 * manager that refers to them all. Build makes the podium and stage first, then passes them to
 * ArenaManager together with the battle numbers from ArenaSettings. The root is switched on at the
 * end while the view beneath it stays inactive, so the managers can run with the set hidden. The
 * mask and the intro flight lie outside that view: one hangs under the caller's parent, the other
 * on a camera that CameraManager already lists.
 */
namespace Vantor;

/// <summary>The arena's managers and its set, which stands far from the worlds and is hidden between matches.</summary>
internal static class ArenaTemplate
{
    /// <summary>
    /// Shared by both sides' hit effects and the stage's charge effect, so a change here moves all
    /// of them.
    /// </summary>
    private const float ChestHeight = 0.8f;
    private const float WhirlDistance = 6f;

    public static void Build(Transform parent, CameraManager cameras)
    {
        var settings = ArenaSettings.current;
        // Position is the world position, which matches the intro flight: its points are also
        // offset from this same centre.
        var root = new SceneObject("Arena", parent, active: false) { Transform = { Position = ArenaSettings.centre } };
        var view = new SceneObject("ArenaView", root.Transform, active: false);
        new SceneObject("Stadium", view.Transform).Add<Stadium>();
        // Comes before the manager because each side hangs its end-screen skin on the podium.
        var podium = Podium(view.Transform, settings.End);
        var stage = Stage(view.Transform, settings.CinematicStage);
        root.Add<RankManager>();
        root.Add(new ArenaManager
        {
            m_arenaView = view,
            m_instancesContainer = new SceneObject("Instances", view.Transform).Transform,
            m_ally = Side(isAlly: true, settings.Ally, view.Transform, podium.Transform),
            m_opponent = Side(isAlly: false, settings.Opponent, view.Transform, podium.Transform),
            m_podium = podium,
            m_cinematicView = stage,
            m_cinematicTavvikHolder = new SceneObject("Holder", stage.Transform).Transform,
            m_cinematicMask = Mask(parent),
            m_allyAttackInterval = settings.Battle.AllyAttackInterval,
            m_opponentAttackMinInterval = settings.Battle.OpponentAttackMinInterval,
            m_opponentAttackIntervalVariant = settings.Battle.OpponentAttackIntervalVariant,
            m_poisonInterval = settings.Battle.PoisonInterval,
            m_poisonDamageInPercent = settings.Battle.PoisonDamage,
            m_burnInterval = settings.Battle.BurnInterval,
            m_burnDamageInPercent = settings.Battle.BurnDamage,
        });
        AddFlight(cameras, settings.Intro, root.Transform);
        // Comes last so that the managers wake with their fields filled. The view keeps its own
        // inactive flag and stays hidden.
        root.SetActive(true);
    }

    private static ArenaSide Side(bool isAlly, ArenaSettings.Corner corner, Transform view, Transform podium)
    {
        var spawn = new SceneObject(isAlly ? "AllySpawn" : "OpponentSpawn", view).Transform;
        corner.Creature.Place(spawn);
        var chest = new SceneObject("EffectPoint", spawn) { Transform = { LocalPosition = Vector3.Up * ChestHeight } }.Transform;
        // BuildSkin leaves the trainer at the world origin; the corner's Place call then puts it
        // where it belongs.
        var trainer = TrainerTemplate.BuildSkin(view, default, fine: true);
        corner.Trainer.Place(trainer.Transform);
        // Hits play at the chest point, the other effects at the spawn point. The end-screen skin
        // is a second trainer under the podium, separate from the one in the corner, and gets no
        // place of its own here.
        return new()
        {
            isAlly = isAlly,
            spawnTfm = spawn,
            effectTfm = chest,
            spawnParticles = ParticleEffect.Named("spawn").AddTo(spawn),
            deathParticles = ParticleEffect.Named("death").AddTo(spawn),
            simpleAttackEffect = ParticleEffect.Named("arena-hit").AddTo(chest),
            skinArena = trainer,
            skinEndScreen = TrainerTemplate.BuildSkin(podium, default, fine: true),
            stunBuff = Status("status-stun"),
            poisonBuff = Status("status-poison"),
            slowBuff = Status("status-slow", resetsAttack: true),
            burnBuff = Status("status-burn"),
        };

        // Runs once for each status on each side, so a buff holds the particles made for its own
        // side's spawn. Slow alone also resets the attack.
        ArenaManager.Buff Status(string effect, bool resetsAttack = false) =>
            new() { particleSystem = ParticleEffect.Named(effect).AddTo(spawn), onApplyResetAttack = resetsAttack };
    }

    private static ArenaPodium Podium(Transform view, ArenaSettings.Ceremony end)
    {
        // Inactive inside an inactive view, so both have to be switched on before the podium shows
        // and its confetti plays.
        var podium = new SceneObject("Podium", view, active: false);
        Model.Load($"{Stadium.Models}#podium").AddTo(podium);
        ParticleEffect.Named("arena-confetti").AddTo(podium.Transform, playOnEnable: true);
        return podium.Add(new ArenaPodium { m_winnerSpot = end.Winner, m_loserSpot = end.Loser, m_championSpot = end.Champion });
    }

    private static CinematicStage Stage(Transform view, Vector3 place)
    {
        var stage = new SceneObject("CinematicStage", view, active: false) { Transform = { LocalPosition = place } };
        var whirl = new SceneObject("Whirl", stage.Transform) { Transform = { LocalPosition = Vector3.Forward * WhirlDistance } };
        // The auras are keyed by element, and a new enum value is picked up here without further
        // code. Its effect is looked up by lower-cased name: an element called Fire would ask for
        // "aura-fire".
        return stage.Add(new CinematicStage
        {
            m_whirl = whirl.Add(new MeshRenderer { CastsShadow = false }),
            m_plinth = Model.Load($"{Stadium.Models}#plinth").AddTo(new SceneObject("Plinth", stage.Transform)),
            m_charge = ParticleEffect.Named("special-charge").AddTo(stage.Transform, Vector3.Up * ChestHeight),
            m_auras = Enum.GetValues<TavvikElementType>().ToDictionary(
                element => element,
                element => ParticleEffect.Named($"aura-{element}".ToLowerInvariant()).AddTo(stage.Transform, playOnEnable: true)),
        });
    }

    private static Image Mask(Transform parent)
    {
        var canvas = OverlayCanvas.Build("ArenaMask", OverlayCanvas.ArenaMaskOrder, parent);
        // Fully transparent, so the canvas can be active from the start and shows nothing until
        // the colour changes.
        var mask = SceneObject.Widget("Mask", canvas.Transform).Add(new Image { Color = Color.Clear });
        mask.RectTransform.Stretch();
        canvas.SetActive(true);
        return mask;
    }

    private static void AddFlight(CameraManager cameras, ArenaSettings.Flight flight, Transform root)
    {
        // Single throws unless exactly one listed camera has the ArenaIntro type, so the list must
        // be filled before the arena is built.
        var camera = cameras.m_vCamList.Single(entry => entry.cameraType == CameraManager.CameraType.ArenaIntro).virtualCamera;
        // The flight component below receives this same transform as its target, so moving the
        // target also turns the camera. It has to be assigned before it is read back.
        camera.LookAt = new SceneObject("IntroTarget", root).Transform;
        // Settings hold points relative to the arena, and adding the centre makes them world
        // positions. Were the centre (0, 0, 500), the point (0, 5, -10) would become (0, 5, 490).
        // ConvertAll returns new lists, so the settings keep their relative points.
        camera.SceneObject.Add(new ArenaIntroCamera
        {
            m_pathPoints = flight.Camera.ConvertAll(point => ArenaSettings.centre + point),
            m_targetPathPoint = flight.LookAt.ConvertAll(point => ArenaSettings.centre + point),
            m_targetTfm = camera.LookAt,
        });
    }
}
