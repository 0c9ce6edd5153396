/*
 * Lays out the loading screen: a sunburst and pulsing logo on a sky backdrop, a row of five icons,
 * and a labelled gauge near the bottom whose fill the loading routine drives.
 */
using Vantor.UI;
using static Vantor.UI.Kit;

namespace Vantor;

public sealed partial class SceneLoading
{
    private void BuildLayout() => this.Holds(Backdrop(
        Palette.Sky,
        Sunburst(2800f, Palette.White.WithAlpha(0.32f)).On(Anchor.Center, 0f, 240f),
        Picture(Icons.Logo, 980f, 430f).On(Anchor.Center, 0f, 280f).Pulsing(0.012f),
        Row([.. new[] { Icons.Plant, Icons.Fire, Icons.Water, Icons.Mystic, Icons.Electric }.Select(icon => Picture(icon, 116f))])
            .On(Anchor.Center, 0f, -50f),
        Column(Heading("Loading_Label"), Gauge(Palette.Gold, out m_loadingFillImage).Size(760f, 68f))
            .At(Anchor.Bottom, 0f, 280f)));
}
