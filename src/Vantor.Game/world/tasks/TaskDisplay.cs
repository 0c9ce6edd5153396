/*
 * Shows a station's rewards or its progress. Init attaches the display to what it follows and
 * makes one currency display for each reward. The station then calls ShowProgressionDisplay and
 * SetProgression, which return the display so that they can be chained. The rewards are cleared
 * both on leaving and on entering the pool, so a reused display starts without old ones.
 */
namespace Vantor;

/// <summary>Over a station: its reward while it is ready, and how far the work is while it is not.</summary>
public sealed class TaskDisplay : Component, IPooledElement
{
    private const float FadeSeconds = 0.3f;
    private const int Percent = 100;

    internal readonly List<CurrencyDisplay> m_currencyDisplays = [];
    internal SceneObject m_progressionContainer = null!;
    internal Image m_progressionFill = null!;
    internal Label m_progressionText = null!;
    internal SceneObject m_notificationContainer = null!;
    internal Func<Transform, CurrencyDisplay> m_currencyDisplayTemplate = null!;
    internal RectTransform m_currencyLayout = null!;
    internal UIFollower m_uiFollower = null!;
    internal CanvasGroup m_canvasGroup = null!;

    private Tween? m_fadeTween;
    /// <summary>
    /// What the latest fade leads to, which can differ from the alpha on screen while it runs.
    /// </summary>
    private bool m_shown = true;

    public void InitTaskDisplay(Currency reward, Transform follow, bool showRewards) => Init([reward], follow, showRewards);

    /// <summary>Lists the average of each reward.</summary>
    public void InitTaskDisplay(IEnumerable<CurrencyReward> rewards, Transform follow, bool showRewards) =>
        Init(rewards.Select(reward => reward.ToAverageCurrency()), follow, showRewards);

    public TaskDisplay ShowProgressionDisplay(bool show)
    {
        // Callers ask again at each progress update, and a repeated request must not restart the
        // fade.
        if (show == m_shown) return this;
        m_shown = show;
        m_fadeTween?.Kill();
        // Turned on before fading in, but turned off only after fading out, or the fade would not
        // be seen.
        if (show) m_progressionContainer.SetActive(true);
        m_fadeTween = m_canvasGroup.TweenAlpha(show ? 1f : 0f, FadeSeconds)
            .OnComplete(show ? null : () => m_progressionContainer.SetActive(false));
        return this;
    }

    /// <param name="amount">The share of the work that is left.</param>
    public TaskDisplay SetProgression(float amount)
    {
        // The exact comparison works because no work done gives 1 - 0 / full time, which is
        // exactly 1. Any work at all swaps the reward for the progress bar.
        m_notificationContainer.SetActive(amount == 1f);
        m_progressionContainer.SetActive(amount != 1f);
        m_progressionFill.FillAmount = 1f - amount;
        // The cast drops the fraction: 0.75 left reads 25%, and 0.996 left still reads 0%.
        m_progressionText.Text = $"{Math.Clamp((int)(Percent - Percent * amount), 0, Percent)}%";
        return this;
    }

    public void OnElementWasTakenFromPool() => ClearRewards();

    public void OnElementWasPutInPool() => ClearRewards();

    private void Init(IEnumerable<Currency> rewards, Transform follow, bool showRewards)
    {
        m_canvasGroup.Alpha = 1f;
        m_uiFollower.transformToFollow = follow;
        // The alpha and the followed transform are set before this, as progress is shown even
        // without rewards.
        if (!showRewards) return;
        foreach (var reward in rewards)
        {
            var display = m_currencyDisplayTemplate(m_currencyLayout);
            display.Init(reward, showText: true, textPrefix: "x");
            display.Show();
            m_currencyDisplays.Add(display);
        }
    }

    private void ClearRewards()
    {
        for (int i = m_currencyDisplays.Count - 1; i >= 0; i--) m_currencyDisplays[i].SceneObject.Destroy();
        m_currencyDisplays.Clear();
    }
}

public sealed class TaskDisplayPool : Pool<TaskDisplay, TaskDisplayPool>;
