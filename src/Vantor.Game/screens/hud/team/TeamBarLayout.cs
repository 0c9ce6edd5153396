using static Vantor.UI.Kit;

namespace Vantor;

/// <summary>The measures that the team bar and its two kinds of entries share.</summary>
internal static class TeamBarLayout
{
    public const float EntryHeight = 256f;

    internal const float BarWidth = 1032f;
    private const float Spacing = 18f;
    private const float WidestEntry = 212f;

    /// <summary>Six of these fill the bar.</summary>
    private const float NarrowestEntry = 156f;

    public static RowLayout Bar(out TeamContainer container) =>
        Row().Named("TeamBar").Gap(Spacing).Size(BarWidth, EntryHeight).With(container = new());

    /// <summary>An entry that narrows as the bar fills up.</summary>
    public static LayoutElement Entry(params ReadOnlySpan<Component?> children)
    {
        var entry = Stack(WidestEntry, EntryHeight, children);
        entry.MinWidth = NarrowestEntry;
        return entry;
    }

    /// <summary>Says that a press costs a video.</summary>
    public static Image VideoMark() => Picture(Icons.Video, 76f).On(Anchor.TopRight, -24f, -2f).Pulsing();
}
