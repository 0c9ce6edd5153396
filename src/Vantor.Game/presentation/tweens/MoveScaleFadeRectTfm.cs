/*
 * Moves a widget between the poses in posesArray. Each SetNewPos kills the running change and
 * builds one sequence of five parallel tweens, with alpha linear and the rest on m_easeType. An
 * instant change completes that same sequence at once.
 */
namespace Vantor;

/// <summary>Takes a widget from one whole pose to another: anchors, place, scale and alpha.</summary>
public sealed class MoveScaleFadeRectTfm : Component
{
    internal CanvasGroup m_canvasGroup = null!;
    internal RectTransform m_rectTfm = null!;
    internal RectTfmSnapInfo[] posesArray = [];
    internal Ease m_easeType = Ease.OutQuad;
    internal float m_duration = 0.5f;

    private Tween? m_change;
    private int m_currentIndex;

    public event Action? onTweenFinishAction;

    /// <summary>
    /// Pose 0 is the visible one. The index changes when a move is asked for, so this tells the
    /// target and not the arrival.
    /// </summary>
    public bool IsVisible => m_currentIndex == 0;

    public void SetNewPos(int index, bool instant = false)
    {
        m_currentIndex = index;
        m_change?.Kill();
        var pose = posesArray[index];
        m_change = Tween.Sequence()
            .Join(m_canvasGroup.TweenAlpha(pose.alpha, m_duration).Eased(Ease.Linear))
            .Join(m_rectTfm.TweenAnchorMin(pose.anchorMin, m_duration).Eased(m_easeType))
            .Join(m_rectTfm.TweenAnchorMax(pose.anchorMax, m_duration).Eased(m_easeType))
            .Join(m_rectTfm.TweenAnchored(pose.anchoredPosition, m_duration).Eased(m_easeType))
            .Join(m_rectTfm.TweenScale(pose.scale, m_duration).Eased(m_easeType))
            .Targeting(this);
        // The instant branch attaches no handler, so onTweenFinishAction is raised for animated
        // changes only.
        if (instant) m_change.Complete();
        else m_change.OnComplete(() => onTweenFinishAction?.Invoke());
    }
}

public sealed record RectTfmSnapInfo(
    string stateName, Vector2 anchoredPosition, Vector2 anchorMin, Vector2 anchorMax, float scale, float alpha);
