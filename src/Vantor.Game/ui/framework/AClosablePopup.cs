/*
 * Routes an optional close button to an overridable handler that closes the pop-up; without that
 * button, the manager can still close it, as IsClosable answers true.
 */
namespace Vantor.UI;

/// <summary>A pop-up that the player may close.</summary>
public abstract class AClosablePopup : AUIPopup
{
    internal PushButton? m_closeButton;

    public PushButton? closeButton => m_closeButton;

    public override bool IsClosable() => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_closeButton?.onClick += OnCloseButtonPressed;
    }

    protected override void OnDestroy() => m_closeButton?.onClick -= OnCloseButtonPressed;

    protected virtual void OnCloseButtonPressed() => Close();
}
