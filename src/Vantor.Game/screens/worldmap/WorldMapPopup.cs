/*
 * Shows the worlds as a column of rows and starts the trip to the one that is clicked. OnCreate
 * makes one row for each level; Init, called to set up the map, pauses the game, refreshes the
 * rows from the saved progress and scrolls to a world. A click marks the trip as under way,
 * reports it and lets the fade close the map. OnDisable then undoes the pause and the stopped
 * joystick, so those steps must stay paired.
 */
namespace Vantor.UI;

/// <summary>The worlds from the bottom up, and the way to travel between those that are discovered.</summary>
public sealed partial class WorldMapPopup : AClosablePopup
{
    /// <summary>Worlds take these in turn.</summary>
    private Func<BiomeDisplay>[] m_biomeDisplayPrefabList = null!;

    private Func<Component> m_tutoTravelMapPrefab = null!;
    private Func<Component> m_playerCursorPrefab = null!;
    private ColumnLayout m_verticalLGrp = null!;
    private RectTransform m_biomeDisplayParent = null!;
    private ScrollView m_scrollView = null!;

    /// <summary>How far above the lowest row's place a row is scrolled to.</summary>
    private float m_displayHeight = 367f;

    private readonly List<BiomeDisplay> m_biomeDisplayList = [];
    private SceneObject? m_tutorialFinger;
    private SceneObject? m_playerCursor;
    private bool m_travelling;

    public void Init(int targetedWorldIndex)
    {
        PauseGame();
        // A trip already under way keeps clicks off, even if the map is set up again.
        CanClick = !m_travelling;
        var (reached, current) = (gameData.levelProgression, gameData.currentWorldIndex);
        foreach (var (index, row) in m_biomeDisplayList.Index())
        {
            bool discovered = index <= reached;
            // The way leads down to the world below, so world 0 has none.
            row.Init(gameAssets.levels[index].biomesInfo, discovered, discovered && index != 0, index == current);
        }
        Layout.Rebuild(RectTransform);

        m_tutorialFinger?.Destroy();
        // True when the newest world is the one right after the current: with current 1 and
        // reached 2 of four worlds, the finger points at row 2. The second test keeps progress
        // past the last world from reaching outside the list.
        bool nextAwaits = reached == current + 1 && reached < m_biomeDisplayList.Count;
        m_tutorialFinger = nextAwaits ? PointAt(m_biomeDisplayList[reached]) : null;
        m_playerCursor?.Destroy();
        m_playerCursor = m_playerCursorPrefab().In(m_biomeDisplayList[current].anchorTransform).SceneObject;
        ScrollToIsland(targetedWorldIndex);
    }

    public void ScrollToIsland(int idWorld)
    {
        // The heights read next are right only once the column has been laid out.
        Layout.Rebuild(m_verticalLGrp.RectTransform);
        float rise = HeightOf(idWorld) - HeightOf(0);
        // The column moves down to bring a higher world into view. With a display height of 440,
        // world 2 lies 2 × 460 = 920 up and gives 440 - 920 = -480.
        m_biomeDisplayParent.AnchoredPosition = new(0f, m_displayHeight - rise);

        // The first and the last row would otherwise spring back into place as the map opens.
        m_scrollView.NormalizedPosition = Vector2.Clamp(m_scrollView.NormalizedPosition, Vector2.Zero, Vector2.One);
    }

    public void OnBiomeClicked(int idWorld)
    {
        if (idWorld == gameData.currentWorldIndex) return;
        (m_travelling, CanClick) = (true, false);
        // Reported before the trip begins, while the current level is still the one being left.
        ReportTrip(GameManager.Instance.currentLevelIndex, idWorld);
        // Added before GoToWorld, so that a fade which starts at once also closes the map.
        FadeManager.OnFadeOutStart += () => Close();
        GameManager.Instance.GoToWorld(idWorld, useHelicopterPoint: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (int index in Enumerable.Range(0, gameAssets.levels.Count))
        {
            // Left and right alternate: worlds 0 and 2 have their island on the left, world 1 on
            // the right.
            var row = m_biomeDisplayPrefabList[index % m_biomeDisplayPrefabList.Length]();
            // The loop variable is new in each pass, so every handler keeps its own world number.
            row.pushButton.Named($"World{index}Btn").onClick += () => OnBiomeClicked(index);
            // Each new row goes to the top of the column, so three worlds stand as 2, 1, 0 from
            // the top, while the list keeps them as 0, 1, 2 for lookup by index.
            row.In(m_biomeDisplayParent).Transform.MoveToFirst();
            m_biomeDisplayList.Add(row);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshOpen);
    }

    protected override void OnTakeOver()
    {
        InputManager.StopJoystickInput();
        UIManager.HideTopCanvas<MoneyTopCanvas>();
    }

    // A world may be chosen before the opening has ended, and a second choice would start a second trip.
    protected override void OnShowFinished() => CanClick = !m_travelling;

    protected override void OnDisable()
    {
        // Cleared as the map goes away, or the next opening would take no clicks.
        m_travelling = false;
        base.OnDisable();
        UIManager.ShowTopCanvas<MoneyTopCanvas>();
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshClose);
        UnpauseGame();
        InputManager.RestartJoystickInput();
    }

    private static void ReportTrip(int from, int to)
    {
        AnalyticsManager.SendEvent("world_swap", new()
        {
            ["base_level_number"] = from,
            ["base_level_name"] = LevelAnalytics.NameOf(from),
            ["new_level_number"] = to,
            ["new_level_name"] = LevelAnalytics.NameOf(to),
        });
        // A level starts when the newest world is entered and its timer has not begun; a trip to
        // an older world reports the swap alone. Timer and revive count then begin at 0.
        if (to != gameData.levelProgression || gameData.currentLevelTimer != WorldSwapBehaviour.NotStarted) return;
        AnalyticsManager.SendEvent("level_start", LevelAnalytics.Describe(to));
        (gameData.currentLevelTimer, gameData.currentLevelReviveCount) = (0f, 0);
    }

    private float HeightOf(int idWorld) => m_biomeDisplayList[idWorld].RectTransform.AnchoredPosition.Y;

    // Placed on the island, then handed to the row to be drawn over all of it.
    private SceneObject PointAt(BiomeDisplay row)
    {
        var finger = m_tutoTravelMapPrefab().In(row.anchorTransform);
        finger.Transform.SetParent(row.Transform);
        return finger.SceneObject;
    }
}
