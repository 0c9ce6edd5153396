/*
 * Draws a row from the saved game data. Init picks the world and RefreshState copies the egg's two
 * flags, sets the colours and sprites, and chooses the state. While an egg is collected but not
 * hatched, OnFrame keeps its countdown going through RefreshGaugeAndText. Texts, gauge and buttons
 * are set together in Show, so nothing is left over from the state before.
 */
namespace Vantor.UI;

/// <summary>One world's egg in the incubator: not found, incubating, ready or hatched.</summary>
public sealed partial class EggDisplay : Component
{
    private static readonly Color NotFoundShadow = new(0.2812834f, 0.3434719f, 0.4056604f, 1f);

    private int m_eggWorldIndex;
    private bool m_eggDiscovered;
    private bool m_eggHatched;
    /// <summary>
    /// The clock value behind the text on screen. OnFrame compares it with the current one, so the
    /// countdown is rebuilt when the clock moves on and not on every frame.
    /// </summary>
    private uint m_shownTime;

    private static GameDatas datas => ApplicationManager.datas;

    private BiomeInfos biome => ApplicationManager.assets.levels[m_eggWorldIndex].biomesInfo;

    public void Init(int eggWorldIndex)
    {
        m_eggWorldIndex = eggWorldIndex;
        RefreshState();
    }

    /// <summary>
    /// Has to be called again after the egg is collected or hatched, because OnFrame goes by the
    /// copied flags and not by the saved data.
    /// </summary>
    public void RefreshState()
    {
        (m_eggDiscovered, m_eggHatched) = (datas.IsEggCollected(m_eggWorldIndex), datas.IsEggAlreadyHatched(m_eggWorldIndex));
        var family = biome.eggTavvikFamilyInfos;
        var hatchling = family.familyMemberList[0];
        var colors = ApplicationManager.assets.tavvikElementInfoDictionary[family.tavvikFamilyElementType].colorArray;
        // A hatched egg counts as known even when it is not reported as collected.
        bool known = m_eggDiscovered || m_eggHatched;

        m_questionMarkEggNotDiscovered.SetActive(!known);
        m_rarityDisplay.SceneObject.SetActive(known);
        m_rarityDisplay.UpdateDisplay(family.starCount);
        m_backImage.Color = known ? colors[(int)TavvikElementInfo.ColorIndex.subMain] : ExtendedColor.SlateGray;
        m_backShadowImage.Color = known ? colors[(int)TavvikElementInfo.ColorIndex.DarkShadow] : NotFoundShadow;
        (m_mainImage.Sprite, m_outlineImage.Sprite) =
            m_eggHatched ? (hatchling.icon, hatchling.iconOutline) : (biome.eggSprite, biome.eggOutlineSprite);

        if (m_eggHatched) Show(hatchling.tavvikName, Terms.Get("Hatched"), 1f);
        else if (m_eggDiscovered) RefreshGaugeAndText();
        else Show(Terms.Get("Find egg"), "????", 0f);
    }

    /// <summary>For an egg that is stored.</summary>
    public void RefreshGaugeAndText()
    {
        // Set ahead of both branches, so that a ready egg, too, is refreshed once per clock value.
        m_shownTime = ApplicationManager.utcTime;
        if (datas.CanHatch(m_eggWorldIndex))
        {
            Show("", Terms.Get("Ready"), 1f, hatchNormalPushButton);
            return;
        }
        float total = biome.hourToHatch * TimeSpan.SecondsPerHour;
        // With 2 hours to hatch, collected at 1000 and seen at 4600, 7200 + 1000 - 4600 leaves
        // 3600 seconds: the gauge stands at 0.5 and the text, one second less, reads 0:59:59. The
        // sum is done in long, so the unsigned clock can't wrap it.
        long remaining = (long)total + datas.eggDictionary[m_eggWorldIndex].collectionTime - m_shownTime;
        var left = TimeSpan.FromSeconds(remaining - 1);
        // Hours come from the total, so 30 hours read as 30 and not as a day and 6.
        Show("", $@"{(long)left.TotalHours}{left:\:mm\:ss}", 1f - remaining / total, hatchRVPushButton);
    }

    protected override void OnFrame()
    {
        if (m_eggDiscovered && !m_eggHatched && m_shownTime != ApplicationManager.utcTime) RefreshGaugeAndText();
    }

    /// <summary>
    /// Without a button both are hidden, as null matches neither. An empty name hides its label.
    /// </summary>
    private void Show(string name, string status, float progress, PushButton? button = null)
    {
        (m_nameText.Text, m_timerText.Text, m_gaugeImage.FillAmount) = (name, status, progress);
        m_nameText.SceneObject.SetActive(name.Length > 0);
        hatchNormalPushButton.SceneObject.SetActive(button == hatchNormalPushButton);
        hatchRVPushButton.SceneObject.SetActive(button == hatchRVPushButton);
    }
}
