/*
 * Builds the button of a wardrobe item with every look it can take, stacked in layers, and stores
 * the switchable ones in fields. Nothing here depends on an item: SetButtonInfo later chooses the
 * layers by rarity and by how the item is claimed. Build must run first, as those methods use the
 * fields it fills.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class SkinBtn
{
    private const float IconSize = 164f;

    private static readonly RoundedSprite InnerFrame = new(31f) { Band = 7f };

    internal static SkinBtn Build(string name)
    {
        var button = new SkinBtn();
        button.BuildLayout().Named(name).With(button);
        return button;
    }

    private static Image Frame(Color color) => Box(InnerFrame, color).Stretched(Shapes.Line).Hidden();

    // Light enough for what is still to be won to look tempting.
    private static Image Locked(Component badge) => Box(Shapes.Plate, Palette.Ink.WithAlpha(0.16f), badge).Stretched();

    private static Image Corner(Sprite icon) => Picture(icon, 68f).At(Anchor.BottomRight, -8f, 10f);

    private PushButton BuildLayout()
    {
        // One back for each rarity, in the order of rarityInfoList. ShowRarity looks them up by
        // the number of the rarity, so that list must keep the order of the enum.
        var backs = Array.ConvertAll(
            GameContent.assets.rarityInfoList, rarity => Box(Shapes.Plate, rarity.secondaryColor).Stretched());
        m_backArray = Array.ConvertAll(backs, back => back.SceneObject);
        m_strokeArray = Array.ConvertAll(GameContent.assets.rarityInfoList, rarity => Frame(rarity.lightColor));
        // Replaces the light colour from the list. ShowRarity recolours the Common frame but not
        // this one, so the orange stays.
        m_strokeArray[(int)Rarity.Legendary].Color = Palette.Orange;
        m_iconStrokeArray = [Glow(IconSize * 1.15f, Palette.White).On(Anchor.Center)];
        var icon = Picture(null, IconSize).On(Anchor.Center);
        var videos = Tag(Palette.Gold, Picture(Icons.Video, 38f), m_videoCountText = Outlined(28f))
            .Gap(4f).Pad(new(12f, 0f)).Height(52f).At(Anchor.BottomRight, 4f, -6f);
        var check = Box(Shapes.OutlinedPill, Palette.Green, Picture(Icons.Check, 46f).On(Anchor.Center)).Size(64f);

        m_pushBtn = BareButton(OnClickBtn,
            Layer(backs),
            Layer(Sunburst(300f, Palette.White.WithAlpha(0.6f)).On(Anchor.Center))
                .Stretched(2f * Shapes.Line).Masked().AsObject(out m_legendaryFX),
            Layer(m_strokeArray),
            Layer(m_iconStrokeArray[0], icon).AsObject(out m_unlockedContainer),
            Locked(Corner(Icons.Lock)).AsObject(out m_defaultNotInteractableContainer),
            Locked(Corner(Icons.Calendar)).AsObject(out m_dailyNotInteractableContainer),
            Locked(Corner(Icons.Crown)).AsObject(out m_premiumContainer),
            Layer(videos).AsObject(out m_rvNotInteractableContainer),
            Box(Shapes.Frame, Palette.Green).Stretched(-9f).Hidden().AsObject(out m_highlightStrokeGO),
            check.At(Anchor.TopRight, 8f, 8f),
            Glow(340f, Palette.Cream.WithAlpha(0.7f)).On(Anchor.Center).Pulsing(0.2f).Hidden().AsObject(out m_unlockFx));
        (m_pushBtn.m_icons, m_pushBtn.m_selectedMark) = ([icon], check.SceneObject);
        m_unlockPS = ParticleEffect.Named("ui-unlock").AddTo(icon.Transform);
        return m_pushBtn;
    }
}
