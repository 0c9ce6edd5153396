using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>Shows the consent form in the main scene. It does nothing with the answer.</summary>
public sealed class AUIGDPRPopup : AUIPopup
{
    private GDPRPopup m_gdprPopup = null!;

    public void OnGDPRAnswered(bool answer) => OnClickClose();

    public void OnClickClose() => Close(0f, instant: true);

    protected override void BuildLayout()
    {
        // The form hides itself after an answer, and its shade with it.
        this.Holds(Layer().Blocking());
        m_gdprPopup = GDPRPopup.Build(Transform);
        this.Holds(CloseButton(OnClickClose).At(Anchor.TopRight, -40f, -40f));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_gdprPopup.onGDPRAnswered += OnGDPRAnswered;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_gdprPopup.SceneObject.SetActive(true);
    }

    protected override void OnTakeOver() => UIManager.HideTopCanvas<MoneyTopCanvas>();

    protected override void OnDisable()
    {
        base.OnDisable();
        UIManager.ShowTopCanvas<MoneyTopCanvas>();
    }
}
