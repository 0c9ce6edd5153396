/*
 * Borrows the widgets over a creature's head from their pools and gives them back. TakeMarkers
 * fetches the bar and at most one further marker, for a boss or for a family not caught yet. A
 * null field means that nothing is held, so ReturnMarkers can run both when the creature is taken
 * out of the world and when its object is destroyed.
 */
namespace Vantor;

// The pooled widgets over the creature's head.
public sealed partial class Tavvik
{
    private const float BossMarkerScale = 1.5f;
    private const float BarFadeSeconds = 0.3f;
    private const float BarFoldSeconds = 0.5f;

    private LevelAndHealthBar? m_levelAndHealthBar;
    private NewIndicator? m_newIndicator;
    private BossIndicator? m_bossIndicator;

    private float markerScale => m_isBoss ? BossMarkerScale : 1f;
    /// <summary>
    /// An offset of 2 at world scale 1 gives 2, and 3 for a boss.
    /// </summary>
    private float markerHeight => m_tavvikVisual.healthBarOffsetY * m_tavvikVisual.worldScale * markerScale;

    public void ShowHealthBar(bool show) => m_levelAndHealthBar?.SetHealthVisible(show, BarFoldSeconds);

    private void TakeMarkers(bool showBar)
    {
        var color = m_isAlly ? LevelAndHealthBar.ColorType.Ally : LevelAndHealthBar.ColorType.Enemy;
        m_levelAndHealthBar = LevelAndHealthBarDisplayPool.Instance.GetElement()!;
        m_levelAndHealthBar.Init(Transform, markerHeight, color, level, markerScale);
        m_levelAndHealthBar.SetActive(showBar);
        m_levelAndHealthBar.SetVisible(showBar, BarFadeSeconds);
        if (m_isBoss)
        {
            m_bossIndicator = BossIndicatorDisplayPool.Instance.GetElement()!;
            m_bossIndicator.Init(Transform, markerHeight, markerScale);
        }
        else if (!datas.IsTavvikFamilyAlreadyCaught(tavvikFamilyInfos))
        {
            m_newIndicator = NewIndicatorDisplayPool.Instance.GetElement()!;
            m_newIndicator.Init(Transform, markerHeight);
            // Subscribed only while the marker is held; DestroyNewIndicator ends it.
            GameDatas.onNewTavvikAdded += DestroyNewIndicator;
        }

        m_levelAndHealthBar.tag = (ACreatureMarker?)m_bossIndicator ?? m_newIndicator;
    }

    private void HoldMarkersStill(bool still)
    {
        m_levelAndHealthBar?.HoldStill(still);
        m_newIndicator?.HoldStill(still);
        m_bossIndicator?.HoldStill(still);
    }

    private void ReturnMarkers()
    {
        // Released first, or a widget held still at home would go back to the pool in that
        // condition.
        HoldMarkersStill(false);
        if (m_levelAndHealthBar is not null) LevelAndHealthBarDisplayPool.Instance.HideElement(m_levelAndHealthBar);
        if (m_bossIndicator is not null) BossIndicatorDisplayPool.Instance.HideElement(m_bossIndicator);
        (m_levelAndHealthBar, m_bossIndicator) = (null, null);
        // Its own species passes the family check, so this drops the marker and the subscription
        // together.
        DestroyNewIndicator(tavvikInfos);
    }

    // Catching any form catches the family.
    private void DestroyNewIndicator(TavvikInfos caught)
    {
        // The event comes for other families' catches too.
        if (m_newIndicator is null || caught.tavvikFamilyInfos != tavvikFamilyInfos) return;
        GameDatas.onNewTavvikAdded -= DestroyNewIndicator;
        m_newIndicator.HoldStill(false);
        NewIndicatorDisplayPool.Instance.HideElement(m_newIndicator);
        m_newIndicator = null;
        // The marker now belongs to the pool, so the bar must let go of it.
        m_levelAndHealthBar?.tag = null;
    }
}
