namespace Vantor.UI;

/// <summary>A row of dots, one for each page. Dots are hidden rather than destroyed.</summary>
public sealed class PagePointManager : Component
{
    private readonly List<PagePoint> m_points = [];

    public void SetPageCount(int pageCount)
    {
        while (m_points.Count < pageCount) m_points.Add(PagePoint.Build().In(Transform));
        foreach (var (i, point) in m_points.Index()) point.SceneObject.SetActive(i < pageCount);
    }

    public void SetPageIndex(int pageIndex)
    {
        foreach (var (i, point) in m_points.Index()) point.IsCurrent = i == pageIndex;
    }

    internal static PagePointManager Build() => Kit.Row().Named("PagePoints").Gap(14f).SceneObject.Add(new PagePointManager());
}
