namespace Vantor;

/// <summary>Lifts the markers of creatures that stand close together, so that none hides another.</summary>
public sealed class MarkerSpacing : Component
{
    private const float Sharpness = 14f;

    // One that is on top already stays there until it is this much lower, or two side by side would keep swapping.
    private const float Loyalty = 0.3f;

    /// <summary>In canvas units, of a bar of the usual size.</summary>
    internal float m_foldedWidth, m_openWidth, m_barHeight, m_tagHeight;

    private readonly List<(LevelAndHealthBar Bar, Rect Area, float Rank)> m_bottomUp = [];

    protected override void OnFrame()
    {
        SortBars();
        float share = Maths.Clamp01(Sharpness * Time.UnscaledDelta);
        for (int i = 0; i < m_bottomUp.Count; i++)
        {
            var (bar, area, rank) = m_bottomUp[i];
            var free = FreePlaceFor(area, settled: i);
            m_bottomUp[i] = (bar, free, rank);
            bar.SetLift(Maths.Lerp(bar.lift, free.Min.Y - area.Min.Y, share));
        }
    }

    private void SortBars()
    {
        m_bottomUp.Clear();
        var bars = LevelAndHealthBarDisplayPool.Instance.activeElements;
        for (int i = 0; i < bars.Count; i++)
        {
            if (bars[i].RectTransform.IsParked) continue;
            var area = AreaOf(bars[i]);
            m_bottomUp.Add((bars[i], area, area.Min.Y + bars[i].lift * Loyalty));
        }
        m_bottomUp.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    /// <summary>On the screen, without its lift.</summary>
    private Rect AreaOf(LevelAndHealthBar bar)
    {
        var size = new Vector2(Maths.Lerp(m_foldedWidth, m_openWidth, bar.openness), m_barHeight);
        if (bar.tag is not null) size = new(m_openWidth, m_barHeight + m_tagHeight);
        size *= bar.Transform.LocalScale.X * Canvas.ScaleFactor;
        var foot = bar.Transform.Position.XY - new Vector2(size.X / 2f, bar.lift);
        return new(foot, size);
    }

    private Rect FreePlaceFor(Rect area, int settled)
    {
        for (int i = 0; i < settled; i++)
        {
            var taken = m_bottomUp[i].Area;
            if (!area.Overlaps(taken)) continue;

            // Up there it may meet one that it had passed.
            (area, i) = (new(area.Min with { Y = taken.Max.Y + 1f }, area.Size), -1);
        }
        return area;
    }
}
