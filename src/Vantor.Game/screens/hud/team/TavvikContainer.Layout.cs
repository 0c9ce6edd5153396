/*
 * Builds and paints the card of one creature in the team bar. Build creates the entry, lets Layout
 * fill the widget fields, and puts it into the bar; the creature itself comes later, through Init.
 * The marks and the three card-sized buttons made here are what the StateIndex setter switches on
 * and off, and Paint then colours the card for that state.
 */
using static Vantor.UI.Kit;

namespace Vantor;

public sealed partial class TavvikContainer
{
    private const float LowHealth = 0.25f;
    private const float HalfHealth = 0.5f;

    /// <summary>The creature stands above its level and looks out over the top of the card.</summary>
    private static readonly Padding PortraitMargin = new(-6f, -6f, -34f, 90f);

    public static TavvikContainer Build(Transform bar)
    {
        var entry = new TavvikContainer();
        entry.Layout().With(entry).In(bar);
        return entry;
    }

    private LayoutElement Layout()
    {
        m_cardImage = Box(
            Shapes.Button, Palette.Grey,
            m_iconOutlineImage = Picture(null, 0f).Colored(Palette.Ink).Stretched(PortraitMargin),
            m_iconImage = Recolorable(null, 0f).Stretched(PortraitMargin),
            Row(Outlined(SmallestText, "TeamBar_Level"), m_levelText = Outlined(42f)).Gap(6f).On(Anchor.Bottom, 0f, 78f),
            Gauge(Palette.Green, out m_fillImage).Height(30f).Across(Anchor.Bottom, 18f, 24f),
            Picture(Icons.ArrowUp, 88f).Named("LevelUpMark").On(Anchor.TopRight, -20f, 2f).Pulsing(0.1f)
                .Hidden().AsObject(out m_levelUpText),
            Prompt("EvolveMark", "TeamBar_Evolve", Palette.Violet, height: 54f).AsObject(out m_evolveText),
            Prompt("ReviveMark", "TeamBar_Revive", Palette.Red, height: 8f).AsObject(out m_reviveText)).Named("Card").Stretched();
        // The evolve and revive buttons start hidden and the level-up button shown, which is the
        // picture of the state Nothing. It has to match, because the setter returns early when
        // Init assigns Nothing to a new entry. The card comes first in the list, since
        // WholeCardButton reads m_cardImage.
        return TeamBarLayout.Entry(
            m_cardImage,
            m_levelUpPushButton = WholeCardButton("TeamLevelUpBtn", OnLevelUpClicked),
            m_evolvePushButton = WholeCardButton("TeamEvolveBtn", OnEvolveClicked).Hidden(),
            m_revivePushButton = WholeCardButton("TeamReviveBtn", OnReviveClicked).Hidden());
    }

    private static LayoutElement Prompt(string name, string term, Color color, float height) => Layer(
        Box(Shapes.OutlinedPill, color, Outlined(30f, term).Stretched(new(12f, 0f)))
            .Height(50f).Across(Anchor.Bottom, 4f, height),
        TeamBarLayout.VideoMark()).Named(name).Hidden();

    private PushButton WholeCardButton(string name, Action onClick)
    {
        var button = BareButton(onClick).Named(name).Stretched();
        // A press animates the card, not the button that lies over it.
        button.m_animationTransform = m_cardImage.RectTransform;
        return button;
    }

    /// <summary>
    /// Both limits belong to the lower colour: 0.25 is red, 0.5 is gold, and 0.51 is green.
    /// </summary>
    private static Color HealthColor(float ratio) =>
        ratio <= LowHealth ? Palette.Red : ratio <= HalfHealth ? Palette.Gold : Palette.Green;

    /// <summary>
    /// Needs currentTavvikInfos, from which the family and its element colour are read. A fallen
    /// creature loses both the element colour and the colours of its portrait.
    /// </summary>
    private void Paint()
    {
        bool fallen = StateIndex == TavvikContainerState.Revive;
        var element = ApplicationManager.assets.tavvikElementInfoDictionary[family.tavvikFamilyElementType];
        m_cardImage.Color = fallen ? Palette.Grey : element.colorArray[(int)TavvikElementInfo.ColorIndex.MainColor];
        m_iconImage.grayscale = fallen ? 1f : 0f;
        m_iconImage.UpdateVerteces();
    }
}
