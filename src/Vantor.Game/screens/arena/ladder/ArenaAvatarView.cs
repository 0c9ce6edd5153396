/*
 * Fills a scrolling grid with the avatars the player may choose and stores the choice. Init throws
 * away the old cells and starts a routine that adds new ones over several frames. A tap arrives
 * through the static event of ArenaAvatarSelector at SelectAvatar, which moves the selection mark,
 * updates the preview and saves. The dictionary maps an avatar index to its cell, and while the
 * routine runs it may not yet hold them all.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>Offers every form that the player has reached as an avatar.</summary>
public sealed class ArenaAvatarView : Component
{
    private const int SelectorsPerFrame = 4;
    private const int Columns = 4;
    private const float CellGap = 14f;

    // Enough to fill the window, so that a small collection does not stand in an empty box.
    private const int SocketRows = 4;

    private readonly Func<Transform, ArenaAvatarSelector> m_arenaAvatarSelectorPrefab = ArenaAvatarSelector.Build;
    private readonly Dictionary<int, ArenaAvatarSelector> m_arenaAvatarSelectorDictionary = [];
    private RectTransform m_containerRectTFM = null!;
    private ScrollView m_list = null!;
    private ArenaAvatarDisplay m_chosenAvatar = null!;
    private PushButton m_selectPushBtn = null!;
    private Routine? m_spawnAvatarsCoroutine;

    public event Action? OnSelectBtnPressed;

    private static GameDatas datas => ApplicationManager.datas;

    public void Init()
    {
        // Stopped before the clearing, or the old routine would go on adding cells to the emptied
        // dictionary beside the new one.
        m_spawnAvatarsCoroutine?.Stop();
        foreach (var selector in m_arenaAvatarSelectorDictionary.Values) selector.Hidden().SceneObject.Destroy();
        m_arenaAvatarSelectorDictionary.Clear();
        m_list.ScrollToStart();
        m_chosenAvatar.AvatarIndex = datas.arenaPlayerIconID;
        m_spawnAvatarsCoroutine = StartRoutine(SpawnAvatarsCR());
    }

    /// <summary>
    /// The index must belong to a cell that already exists, as the lookup below throws for an
    /// unknown key; a tap on a cell meets this.
    /// </summary>
    public void SelectAvatar(int index)
    {
        // Must run before the stored index is overwritten. The previous avatar may have no cell
        // yet while the grid is still filling, so a missing one is passed over.
        m_arenaAvatarSelectorDictionary.GetValueOrDefault(datas.arenaPlayerIconID)?.IsSelected = false;
        m_chosenAvatar.AvatarIndex = datas.arenaPlayerIconID = index;
        m_arenaAvatarSelectorDictionary[index].IsSelected = true;
        ApplicationManager.SaveGameDatas();
    }

    internal static ArenaAvatarView Build()
    {
        var view = new ArenaAvatarView();
        // Both grids come from AvatarGrid with the same cell size, gap and padding, which is what
        // makes each avatar land on a socket.
        var sockets = AvatarGrid([.. Enumerable.Range(0, SocketRows * Columns).Select(_ => Socket())]).At(Anchor.Top);
        // The minimum height is 4 * (184 + 14) + 14 = 806 units, the height of four socket rows
        // with their gaps and padding.
        view.m_list = ScrollList(Column(sockets, AvatarGrid().AsRect(out view.m_containerRectTFM)).Aligned(Anchor.Top)
            .With(new LayoutElement { MinHeight = SocketRows * (ArenaAvatarSelector.Size + CellGap) + CellGap }));
        return ArenaKit.LobbySheet(
            "Arena_Avatar", Palette.Blue,
            Stage(256f, Palette.Sky, view.m_chosenAvatar = ArenaAvatarDisplay.Build(216f, Palette.Blue)),
            Well(view.m_list).Pad(8f).Tall(),
            Body("Arena_AvatarHelp").Colored(Palette.Muted),
            view.m_selectPushBtn = TextButton("Arena_Select").Named("SelectBtn")).Named("AvatarPage").SceneObject.Add(view);
    }

    protected override void OnCreate()
    {
        ArenaAvatarSelector.OnAvatarSelected += SelectAvatar;
        m_selectPushBtn.onClick += () => OnSelectBtnPressed?.Invoke();
    }

    /// <summary>
    /// Drops the handle, so that the next Init does not call Stop on a routine from before the page
    /// was hidden.
    /// </summary>
    protected override void OnDisable() => m_spawnAvatarsCoroutine = null;

    protected override void OnDestroy() => ArenaAvatarSelector.OnAvatarSelected -= SelectAvatar;

    private static GridLayout AvatarGrid(params ReadOnlySpan<Component?> cells) =>
        Grid(Columns, ArenaAvatarSelector.Size, ArenaAvatarSelector.Size, cells).Gap(CellGap).Pad(CellGap);

    /// <summary>Lies under the place of an avatar, which covers it once there is one.</summary>
    private static Image Socket() =>
        Box(new RoundedSprite(ArenaAvatarSelector.CornerRadius), Palette.Cream)
            .Holds(Picture(Icons.Lock, 72f).Colored(Palette.White.WithAlpha(0.4f)));

    private IEnumerator SpawnAvatarsCR()
    {
        var families = ApplicationManager.assets.tavvikFamilyInfosList;
        // Copied into an array first, because the loop below pauses between frames and a
        // dictionary changed meanwhile would break a live enumeration. Levels count from zero: at
        // level 1, Take(2) yields the first two members of the family. A species with index 7
        // becomes avatar 6.
        int[] avatars = [.. datas.tavvikFamilyDictionary
            .SelectMany(caught => families[caught.Key].familyMemberList.Take(caught.Value.currentEvolutionLevel + 1))
            .Select(species => species.index - 1)];
        foreach (int index in avatars)
        {
            // Entered in the dictionary before the first pause that follows, so that a tap in a
            // later frame finds the cell.
            var selector = m_arenaAvatarSelectorDictionary[index] = m_arenaAvatarSelectorPrefab(m_containerRectTFM);
            selector.Init(index);
            // Has to follow Init, which clears the selection.
            selector.IsSelected = index == datas.arenaPlayerIconID;
            // Pauses after 4, 8, 12 and so on, spreading the cost of building a large collection
            // over several frames.
            if (m_arenaAvatarSelectorDictionary.Count % SelectorsPerFrame == 0) yield return null;
        }
        m_spawnAvatarsCoroutine = null;
    }
}
