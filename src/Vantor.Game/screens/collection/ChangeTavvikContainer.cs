namespace Vantor.UI;

/// <summary>The sheet that slides up with the picked creature. While it shows, a team slot takes that creature.</summary>
public sealed partial class ChangeTavvikContainer : Component
{
    private const float SlideSeconds = 0.5f;

    /// <summary>Taller than any list, which therefore rests at its top with the team in view.</summary>
    private const float EndlessHeight = 999_999f;

    public PushButton quitButton = null!;

    /// <summary>None while the sheet is hidden.</summary>
    public TavvikInfos? currentTavvikSelected;

    public int currentTavvikLevelSelected;

    private ScrollView m_scrollView = null!;
    private ChangeTavvikButton m_tavvikButton = null!;
    private CanvasGroup m_canvasGroup = null!;
    private Label m_nameText = null!;
    private Label m_attackStat = null!;
    private Label m_hpStat = null!;
    private RarityDisplay m_rarityDisplay = null!;

    /// <summary>The anchored y when hidden, and when shown.</summary>
    private Vector2 m_hiddenShowPosesY;

    private Tween? m_slide;

    /// <summary>With true when the sheet shows, and false when it hides.</summary>
    public static event Action<bool>? onShowChangeTavvikContainer;

    public void Show() => Show(withAnimation: true);

    public void Hide() => Hide(withAnimation: true);

    public void Show(bool withAnimation)
    {
        SlideTo(m_hiddenShowPosesY.Y, withAnimation);
        m_canvasGroup.Alpha = 1f;
        ExtendScrollView(EndlessHeight);
        m_scrollView.ScrollToStart();
        onShowChangeTavvikContainer?.Invoke(true);
    }

    public void Hide(bool withAnimation)
    {
        SlideTo(m_hiddenShowPosesY.X, withAnimation);
        if (withAnimation) m_slide!.OnComplete(() => m_canvasGroup.Alpha = 0f);
        else m_canvasGroup.Alpha = 0f;
        ExtendScrollView(0f);
        (currentTavvikSelected, currentTavvikLevelSelected) = (null, 0);
        onShowChangeTavvikContainer?.Invoke(false);
    }

    public void InitButton(TavvikInfos species, int level)
    {
        var statistics = species.CalculateTavvikStatistics(level, isAlly: true);
        m_nameText.Text = species.tavvikName;
        (m_hpStat.Text, m_attackStat.Text) = (CreatureTexts.Stat(statistics.maxHealth), CreatureTexts.Stat(statistics.attack));
        m_rarityDisplay.UpdateDisplay(species.tavvikFamilyInfos.starCount);
        m_tavvikButton.Init(species, level);
    }

    internal void Select(TavvikInfos species, int level)
    {
        InitButton(species, level);
        (currentTavvikSelected, currentTavvikLevelSelected) = (species, level);
    }

    protected override void OnEnable() => quitButton.onClick += Hide;

    protected override void OnDisable() => quitButton.onClick -= Hide;

    private void SlideTo(float y, bool withAnimation)
    {
        // A hide that ran on would end by making a sheet invisible that has been shown since.
        m_slide?.Kill();
        if (withAnimation) m_slide = RectTransform.TweenAnchoredY(y, SlideSeconds).Unscaled();
        else RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { Y = y };
    }

    private void ExtendScrollView(float belowParent) =>
        m_scrollView.RectTransform.SetOffsets(new(0f, -belowParent), Vector2.Zero);
}
