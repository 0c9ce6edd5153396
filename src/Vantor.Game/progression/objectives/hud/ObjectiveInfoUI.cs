namespace Vantor;

/// <summary>The card of the current step. Tapping it asks for the step's hint.</summary>
public sealed partial class ObjectiveInfoUI : Component
{
    private const float GrowSeconds = 1f, FillSeconds = 0.3f, PunchSeconds = 1f, FlashDelay = 0.3f, FlashSeconds = 0.5f;
    private const float IconSwingDegrees = 18f;

    private Image m_gaugeFill = null!;
    internal Image m_icon = null!;
    private Image m_iconOutline = null!;
    private Image m_hintIcon = null!;
    private PushButton m_hintButton = null!;
    private Label m_gaugeText = null!;
    private Label m_description = null!;
    private Label m_tip = null!;
    private SceneObject m_rewardPreview = null!;
    private Image m_rewardIcon = null!;
    private Label m_rewardText = null!;

    private Color m_gaugeStartColor;
    private ulong m_gaugeMaxAmount;
    private ObjectiveInfo m_objectiveInfo = null!;
    private Tween? m_gaugeTween;

    public string GaugeText { set => m_gaugeText.Text = value; }

    public ulong GaugeAmount
    {
        get;
        set
        {
            field = value;
            m_gaugeTween?.Kill();
            float target = Maths.Clamp01((float)value / m_gaugeMaxAmount);
            if (m_gaugeFill.FillAmount < target) m_gaugeTween = m_gaugeFill.TweenFill(target, FillSeconds).Unscaled();
            else m_gaugeFill.FillAmount = target;
            // A lifetime count can pass the goal before the next step is set up; "36/35" would read as a fault.
            GaugeText = $"{Short(Math.Min(value, m_gaugeMaxAmount))}/{Short(m_gaugeMaxAmount)}";
        }
    }

    public void Init(ObjectiveInfo objective)
    {
        Transform.KillTweens();
        m_objectiveInfo = objective;
        m_hintIcon.SceneObject.SetActive(objective.hasHint);
        m_hintButton.isInteractable = objective.hasHint;
        UpdateDisplay();
        m_tip.Text = Terms.Get(objective.tipKey);
        ShowReward(objective);

        // The flash of the step before may still be running when time has been catching up.
        Tween.KillOf(this);
        m_gaugeFill.Color = m_gaugeStartColor;
        Transform.TweenScale(1f, GrowSeconds).From(Vector3.Zero).Eased(Ease.OutBack).Unscaled().OnKill(ResetScale);
    }

    public void UpdateDisplay()
    {
        var step = m_objectiveInfo;
        (m_iconOutline.Sprite, m_icon.Sprite) = (step.outlineIcon, step.spriteIcon);
        m_description.Text = Terms.Get(
            step.descriptionKey,
            ("AMOUNT", step.descriptionAmountParam),
            ("CURRENCYNAME", step.descriptionCurrencyNameParam),
            ("TAVVIKNAME", step.descriptionTavvikNameParam),
            ("ELEMENT", step.descriptionElementParam));
        m_gaugeMaxAmount = step.maxProgress;
        GaugeAmount = ApplicationManager.datas.ObjectiveProgress;
    }

    public void OnCompleteObjective()
    {
        Transform.KillTweens();
        Transform.PunchScale(0.1f, PunchSeconds, vibrato: 3).Eased(Ease.OutElastic).Unscaled().OnKill(ResetScale);
        Tween.Value(0f, 1f, FlashSeconds, t => m_gaugeFill.Color = Color.Lerp(Color.White, ExtendedColor.LawnGreen, t))
            .Delayed(FlashDelay).Eased(Ease.OutSine).Unscaled().Targeting(this);
    }

    /// <summary>Swings the icon to draw the eye to a new step.</summary>
    public void Animate()
    {
        var icon = m_icon.Transform.Parent!;
        icon.KillTweens(complete: true);

        // Cut short by a change of world, the swing would leave the icon leaning, and every later one with it.
        icon.PunchRotation(new(0f, 0f, IconSwingDegrees), GrowSeconds, vibrato: 5).Unscaled().EndingOnKillAll();
    }

    internal static string Short(ulong amount) => MathHelper.ConvertToEngineeringNotation(amount, 3, 2);

    protected override void OnCreate() => ObjectiveManager.onCompleteObjective += OnCompleteObjective;

    protected override void OnDestroy()
    {
        m_gaugeTween?.Kill();
        ObjectiveManager.onCompleteObjective -= OnCompleteObjective;
    }

    private void ShowReward(ObjectiveInfo objective)
    {
        m_rewardPreview.SetActive(objective.useReward);
        m_rewardIcon.Sprite = ApplicationManager.assets.currencyAssetDictionary[objective.reward.currencyTypeRewarded].sprite;
        m_rewardText.Text = Short(objective.reward.currencyAmountRewarded);
    }

    private void OnHintClicked()
    {
        // Between two worlds there is nothing to point at.
        if (GameManager.levelLoaded) m_objectiveInfo.Hint();
    }

    private void ResetScale() => Transform.LocalScale = Vector3.One;
}
