namespace Vantor.UI;

// The swap tutorial: the list scrolls by itself to the creature that found no room in the team.
public sealed partial class MonsterCollectionPanel
{
    private const int FramesPerAim = 5;

    /// <summary>The share of the remaining way that is covered in a second.</summary>
    private const float ScrollRate = 8f;

    /// <summary>How far down the view the tile comes to rest: low, so that the team stays in sight if it can.</summary>
    private const float RestShare = 0.7f;

    /// <summary>The family that the swap tutorial scrolls to.</summary>
    public TavvikFamilyInfos? lastTavvikFamilyCaptured;

    private Vector2 m_targetAnchorPos;

    private GamePanel hud => UIManager.GetPanel<GamePanel>();

    private bool isInSwapTutorial => !gameData.hasDoneTavvikSwapTutorial && hud.IsInSwapTutorial();

    /// <summary>Runs until picking a tile, or closing the panel, enables the scroll view again.</summary>
    private IEnumerator ForceScrollToLastTavvikCR()
    {
        // Without a tile to pick, nothing would bring the close button back.
        if (lastTavvikFamilyCaptured is not { } family) yield break;
        if (!gameData.IsTavvikFamilyAlreadyCaught(family) || gameData.IsTavvikFamilyInTeam(family)) yield break;

        m_closeBtn.SceneObject.SetActive(false);
        (m_scrollRect.Enabled, m_targetAnchorPos) = (false, Vector2.Zero);
        var content = m_verticalLayoutGr.RectTransform;
        for (int frame = 0; !m_scrollRect.Enabled; frame++)
        {
            if (frame % FramesPerAim == 0) AimAt(family);
            float share = Math.Clamp(Time.UnscaledDelta * ScrollRate, 0f, 1f);
            content.AnchoredPosition = Vector2.Lerp(content.AnchoredPosition, m_targetAnchorPos, share);
            yield return null;
        }
        EndForcedScroll();
    }

    // Measured each time, because the blocks are still growing.
    private void AimAt(TavvikFamilyInfos family)
    {
        foreach (var tile in m_currentZoneCollections[(int)family.tavvikFamilyElementType].CurrentButtons)
        {
            if (!tile.canBePicked || tile.CurrentTavvikInfos.tavvikFamilyInfos != family) continue;
            tile.ShowTutoHand(true);
            var (content, viewHeight) = (m_verticalLayoutGr.RectTransform, m_scrollRect.RectTransform.Size.Y);
            float depth = -content.ToLocal(tile.Transform.Position).Y;
            float farthest = Math.Max(content.Size.Y - viewHeight, 0f);
            m_targetAnchorPos = new(0f, Math.Clamp(depth - viewHeight * RestShare, 0f, farthest));
        }
    }

    private void EndForcedScroll()
    {
        m_scrollRect.Enabled = true;
        m_closeBtn.SceneObject.SetActive(true);
    }
}
