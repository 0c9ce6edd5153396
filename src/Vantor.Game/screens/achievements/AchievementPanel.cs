/*
 * Lists the achievements and keeps their rows for as long as the panel exists. OnCreate builds a
 * row for every achievement, whatever its world. Init then refreshes the rows that belong to the
 * given world and hides the others. The first Init also inserts the group headers and colours the
 * stripes, for which it relies on the order in which the rows were added.
 */
using static Vantor.AchievementDisplayUI;

namespace Vantor.Scene.MainScene.UI;

/// <summary>Every achievement as a row, grouped under headers. It opens over the minimap.</summary>
public sealed partial class AchievementPanel : AUIPanel
{
    private readonly List<AchievementsDisplayLink> achievementsDisplayLinks = [];
    private readonly List<AchievementsDisplayLink> currencyGainedAchievementsDisplayLinks = [];
    private readonly List<AchievementsDisplayLink> currencySpentAchievementsDisplayLinks = [];
    private readonly List<AchievementsDisplayLink> collectibleAchievementDisplayLink = [];
    /// <summary>
    /// Also tells whether the headers are in place: while it is empty, Init inserts them.
    /// </summary>
    private readonly List<SceneObject> m_splitGOList = [];
    private readonly List<AchievementDisplayUI> m_achievementDisplayUIList = [];

    public static event Action? onAchievementPanelOpened;
    public static event Action? onAchievementPanelClosed;

    public new MainSceneUIManager UIManager => (MainSceneUIManager)base.UIManager;

    public void Init(int worldIndex)
    {
        onAchievementPanelOpened?.Invoke();
        AchievementsDisplayLink[] links =
        [
            .. achievementsDisplayLinks, .. currencyGainedAchievementsDisplayLinks,
            .. currencySpentAchievementsDisplayLinks, .. collectibleAchievementDisplayLink,
        ];
        foreach (var (achievement, row, index) in links)
        {
            if (achievement.worldIndex == Achievements.EveryWorld || achievement.worldIndex == worldIndex)
            {
                // Run at every Init, so that progress made since the last one shows.
                row.Setup(achievement, index, row.Type);
            }
            else row.SceneObject.SetActive(false);
        }
        if (m_splitGOList.Count == 0) SetSplitAndColors();
    }

    public void OnClickCloseBtn() => UIManager.Back();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_closeBtn.onClick += OnClickCloseBtn;
        SetupAchievements();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Tied to the disabling, so it is raised however the panel goes away, not just by the
        // close button.
        onAchievementPanelClosed?.Invoke();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_closeBtn.onClick -= OnClickCloseBtn;
    }

    /// <summary>
    /// The order of these loops is the order on screen. Spent currencies must directly follow the
    /// gained ones, because the two share a header.
    /// </summary>
    private void SetupAchievements()
    {
        var set = AchievementManager.Instance.achievementSetInfo;
        // The position is also the index into the saved statistics, so reordering the set would
        // give an achievement the progress of another.
        foreach (var (index, general) in set.achievements.Index())
        {
            achievementsDisplayLinks.Add(AddRow(general, index, AchievementType.General));
        }
        // The currency travels as a number, and the row casts it back to look up its statistics.
        foreach (var (currency, gained) in set.currencyGainedAchievements)
        {
            currencyGainedAchievementsDisplayLinks.Add(AddRow(gained, (int)currency, AchievementType.CurrencyGain));
        }
        foreach (var (currency, spent) in set.currencySpentAchievements)
        {
            currencySpentAchievementsDisplayLinks.Add(AddRow(spent, (int)currency, AchievementType.CurrencySpend));
        }
        foreach (var (collectible, found) in set.collectibleAchievements)
        {
            collectibleAchievementDisplayLink.Add(AddRow(found, (int)collectible, AchievementType.Collectibles));
        }
    }

    // A row knows its type from the start: one that belongs to another world is grouped without ever being set up.
    private AchievementsDisplayLink AddRow(Achievements achievement, int index, AchievementType type)
    {
        var row = AchievementDisplayUI.Build(type).Named(achievement.nameTerm).In(achievementDisplayContainer);
        m_achievementDisplayUIList.Add(row);
        return new(achievement, row, index);
    }

    /// <summary>
    /// Walks the rows in order and starts a group where the type changes. Rows of type General,
    /// General, CurrencyGain, CurrencySpend and Collectibles get headers above the first, third and
    /// fifth.
    /// </summary>
    private void SetSplitAndColors()
    {
        AchievementType? group = null;
        int rowsInGroup = 0;
        foreach (var row in m_achievementDisplayUIList)
        {
            // Spent currencies open a group only at the very top of the list. Elsewhere they
            // continue the one before them.
            if (group is null || (row.Type != group && row.Type != AchievementType.CurrencySpend))
            {
                (group, rowsInGroup) = (row.Type, 0);
                var header = Header(HeaderTerm(row.Type)).In(achievementDisplayContainer);
                // The header was added at the end. Taking the row's place pushes that row and all
                // after it down by one.
                header.Transform.SiblingIndex = row.Transform.SiblingIndex;
                m_splitGOList.Add(header.SceneObject);
            }
            // The count starts again at each header, so the first row of a group has the backing,
            // the second has none, and so on.
            row.SetBackDarkColor(rowsInGroup++ % 2 == 0);
        }
    }

    // The first group is headed like any other: a list that opens with gained money reads "Currencies", not a type's name.
    private static string HeaderTerm(AchievementType type) => type switch
    {
        AchievementType.General => "Achievements_General",
        AchievementType.Collectibles => "Achievements_Collectibles",
        _ => "Achievements_Currencies",
    };

    /// <param name="index">A position among the general achievements, a currency type or a collectible type.</param>
    public readonly record struct AchievementsDisplayLink(Achievements key, AchievementDisplayUI value, int index);
}
