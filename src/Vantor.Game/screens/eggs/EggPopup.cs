/*
 * Lists an EggDisplay for each level and carries out the hatching. OnCreate builds the rows and
 * wires their buttons, and Init binds them to their worlds. The free button goes straight to
 * EndEggHatching, the other by way of a rewarded video. Init pauses the game and OnTakeOver stops
 * the joystick; OnDisable reverses both.
 */
namespace Vantor.UI;

/// <summary>The incubator's screen: every world's egg, to hatch for free when it is ready or at once for a video.</summary>
public sealed partial class EggPopup : AClosablePopup
{
    /// <summary>By world.</summary>
    private readonly List<EggDisplay> m_eggDisplayList = [];

    /// <summary>
    /// Carries the world from the click to the video's callback, whose argument doesn't tell it.
    /// </summary>
    private int m_eggWorldIndexRVClicked = -1;

    public void Init()
    {
        PauseGame();
        CanClick = true;
        foreach (var (world, row) in m_eggDisplayList.Index()) row.Init(world);
    }

    public void OnEggRVClicked(int numEgg)
    {
        m_eggWorldIndexRVClicked = numEgg;
        UIManager.sceneManager.ShowRewardedVideo(OnHatchRVRewardEnd, "rv_hatch_skip_ui");
    }

    public void OnHatchRVRewardEnd(RewardedVideoEvent adEvent)
    {
        // With another outcome the egg stays as it was and the popup stays open.
        if (adEvent == RewardedVideoEvent.Rewarded) EndEggHatching(m_eggWorldIndexRVClicked);
    }

    public void EndEggHatching(int eggWorldIndex)
    {
        var biome = gameAssets.levels[eggWorldIndex].biomesInfo;
        var family = biome.eggTavvikFamilyInfos;
        AnalyticsManager.SendEvent("egg_hatched", new() { ["world_index"] = eggWorldIndex, ["tavvik_name"] = family.name });
        // Goes before RefreshState, which reads the hatched flag back from the game data.
        gameData.HatchEgg(eggWorldIndex);
        m_eggDisplayList[eggWorldIndex].RefreshState();
        Close();
        // The hatchling is the first of its family, the same one that the row shows as hatched.
        UIManager.OpenPopup<CapturePopup>(0f, showInstant: true)
            .Init(family.familyMemberList[0], biome.eggTavvikLevel, _wildCatch: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Worlds are added in ascending order, so a row's place in the list is its world index.
        // Each pass has its own variable, so each handler keeps its own world.
        foreach (int world in Enumerable.Range(0, gameAssets.levels.Count))
        {
            var row = EggDisplay.Build().Named($"Egg{world}").In(m_eggDisplayParent.Transform);
            row.hatchNormalPushButton.onClick += () => EndEggHatching(world);
            row.hatchRVPushButton.onClick += () => OnEggRVClicked(world);
            m_eggDisplayList.Add(row);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshOpen);
    }

    protected override void OnTakeOver() => InputManager.StopJoystickInput();

    protected override void OnDisable()
    {
        base.OnDisable();
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshClose);
        UnpauseGame();
        InputManager.RestartJoystickInput();
    }
}
