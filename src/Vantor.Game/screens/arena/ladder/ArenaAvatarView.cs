using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>Offers every form that the player has reached as an avatar.</summary>
public sealed class ArenaAvatarView : Component
{
    private const int SelectorsPerFrame = 4;

    private readonly Func<Transform, ArenaAvatarSelector> m_arenaAvatarSelectorPrefab = ArenaAvatarSelector.Build;
    private readonly Dictionary<int, ArenaAvatarSelector> m_arenaAvatarSelectorDictionary = [];
    private RectTransform m_containerRectTFM = null!;
    private ScrollView m_list = null!;
    private PushButton m_selectPushBtn = null!;
    private Routine? m_spawnAvatarsCoroutine;

    public event Action? OnSelectBtnPressed;

    private static GameDatas datas => ApplicationManager.datas;

    public void Init()
    {
        m_spawnAvatarsCoroutine?.Stop();
        foreach (var selector in m_arenaAvatarSelectorDictionary.Values) selector.Hidden().SceneObject.Destroy();
        m_arenaAvatarSelectorDictionary.Clear();
        m_list.ScrollToStart();
        m_spawnAvatarsCoroutine = StartRoutine(SpawnAvatarsCR());
    }

    public void SelectAvatar(int index)
    {
        m_arenaAvatarSelectorDictionary.GetValueOrDefault(datas.arenaPlayerIconID)?.IsSelected = false;
        datas.arenaPlayerIconID = index;
        m_arenaAvatarSelectorDictionary[index].IsSelected = true;
    }

    internal static ArenaAvatarView Build()
    {
        var view = new ArenaAvatarView();
        var grid = Grid(4, ArenaAvatarSelector.Size, ArenaAvatarSelector.Size).Gap(14f).Pad(14f)
            .AsRect(out view.m_containerRectTFM);
        return ArenaKit.LobbySheet(
            "Arena_Avatar", Palette.Blue,
            Column(view.m_list = ScrollList(grid)).Pad(12f).Backed(Shapes.Plate, Palette.Grey).Wide().Tall(),
            Body("Arena_AvatarHelp").Colored(Palette.Muted),
            view.m_selectPushBtn = TextButton("Arena_Select").Named("SelectBtn")).Named("AvatarPage").SceneObject.Add(view);
    }

    protected override void OnCreate()
    {
        ArenaAvatarSelector.OnAvatarSelected += SelectAvatar;
        m_selectPushBtn.onClick += () => OnSelectBtnPressed?.Invoke();
    }

    protected override void OnDestroy() => ArenaAvatarSelector.OnAvatarSelected -= SelectAvatar;

    private IEnumerator SpawnAvatarsCR()
    {
        var families = ApplicationManager.assets.tavvikFamilyInfosList;
        int[] avatars = [.. datas.tavvikFamilyDictionary
            .SelectMany(caught => families[caught.Key].familyMemberList.Take(caught.Value.currentEvolutionLevel + 1))
            .Select(species => species.index - 1)];
        foreach (int index in avatars)
        {
            var selector = m_arenaAvatarSelectorDictionary[index] = m_arenaAvatarSelectorPrefab(m_containerRectTFM);
            selector.Init(index);
            selector.IsSelected = index == datas.arenaPlayerIconID;
            if (m_arenaAvatarSelectorDictionary.Count % SelectorsPerFrame == 0) yield return null;
        }
    }
}
