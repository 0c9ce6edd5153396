/*
 * Passes the two buttons on to callbacks that an opener subscribes to for a single opening, with
 * overridable handlers in between for subclasses that act themselves.
 */
namespace Vantor.UI;

/// <summary>A question. Neither answer closes it, and every hide counts as declining, once.</summary>
public abstract class AConfirmPopup : AClosablePopup
{
    internal PushButton m_acceptButton = null!;
    internal PushButton m_declineButton = null!;

    public event Action? onConfirm;
    public event Action? onDecline;

    public PushButton confirmButton => m_acceptButton;
    public PushButton declineButton => m_declineButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_acceptButton.onClick += OnAcceptButtonPressed;
        m_declineButton.onClick += OnDeclineButtonPressed;
    }

    protected override void OnDisable()
    {
        // The pop-up is reused, so a handler left here would also answer the next opening's
        // question.
        onConfirm = onDecline = null;
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        m_acceptButton.onClick -= OnAcceptButtonPressed;
        m_declineButton.onClick -= OnDeclineButtonPressed;
        base.OnDestroy();
    }

    protected override void OnHideFinished()
    {
        // Must precede the base call, which deactivates the pop-up and so clears onDecline through
        // OnDisable.
        OnDeclineButtonPressed();
        base.OnHideFinished();
    }

    protected virtual void OnAcceptButtonPressed() => onConfirm?.Invoke();

    protected virtual void OnDeclineButtonPressed()
    {
        // Cleared before the call, so a decline click followed by the end of the hide raises it
        // once.
        var declined = onDecline;
        onDecline = null;
        declined?.Invoke();
    }
}
