namespace Vantor.UI;

// Apart from pop-ups that are playing their hide, at most one is on screen, and that is the active one.
public abstract partial class AUIManager
{
    /// <summary>Those waiting for their turn, first in, first out.</summary>
    private readonly List<AUIPopup> m_succesivePopups = [];

    private bool m_handOverDue;

    public AUIPopup? ActivePopup { get; private set; }

    public T GetPopup<T>() where T : AUIPopup => (T)FindPopup(typeof(T));

    public T OpenPopup<T>(float showDelay = 0f, bool showInstant = false) where T : AUIPopup =>
        (T)OpenPopup(typeof(T), showDelay, showInstant);

    public AUIPopup OpenPopup(AUIPopup popup, float delay = 0f, bool instant = false) =>
        OpenPopup(popup.GetType(), delay, instant);

    /// <summary>
    /// Shows a pop-up, or queues it behind the active one unless that one gives way. One that is queued already keeps
    /// its place: shown at once, it would push aside the one on screen, even a game over.
    /// </summary>
    public AUIPopup OpenPopup(Type popupClass, float delay = 0f, bool instant = false)
    {
        var popup = FindPopup(popupClass);
        if (ActivePopup is { GivesWay: true } offer && offer != popup)
        {
            ClosePopup(offer.GetType(), 0f, instant: true);
            offer.OnGaveWay();
        }

        // The rest of its hide would clear what the opener is about to fill in.
        if (MustWait(popup) && popup.IsHiding) popup.Close(0f, instant: true);

        if (MustWait(popup))
        {
            popup.EnsureCreated();
            if (!m_succesivePopups.Contains(popup)) m_succesivePopups.Add(popup);
        }
        else Show(popup, delay, instant);
        return popup;
    }

    public void ClosePopup<T>(float delay = 0f, bool instant = false) where T : AUIPopup => ClosePopup(typeof(T), delay, instant);

    public void ClosePopup(Type popupClass, float delay = 0f, bool instant = false)
    {
        var popup = FindPopup(popupClass);

        // Before the close, since an instant one already makes the next pop-up active.
        if (popup == ActivePopup) ActivePopup = null;
        popup.Close(delay, instant);
    }

    /// <param name="forceClose">Closes at once, and also a pop-up that is not closable.</param>
    public void CloseActivePopup(bool forceClose = false)
    {
        if (ActivePopup is { } popup && (forceClose || popup.IsClosable())) ClosePopup(popup.GetType(), 0f, forceClose);
    }

    /// <summary>
    /// Closes the pop-up on screen for a panel about to be opened. An offer gives way, as it would to a pop-up, and the
    /// screen it stood over may bring it back when it is shown again.
    /// </summary>
    public void CloseActivePopupForPanel(bool forceClose = false)
    {
        if (ActivePopup is not { GivesWay: true } offer) CloseActivePopup(forceClose);
        else
        {
            ClosePopup(offer.GetType(), 0f, instant: forceClose);
            offer.OnGaveWay();
        }
    }

    public void SetActivePopup(AUIPopup popup)
    {
        if (popup == ActivePopup || !m_popups.Contains(popup)) return;
        RemoveFromQueue(popup);
        var previous = ActivePopup;
        ActivePopup = popup;
        previous?.Close();
        if (popup == ActivePopup) popup.TakeOver();
    }

    public void OnPopupClosed(AUIPopup popup)
    {
        if (popup == ActivePopup) ActivePopup = null;
        m_handOverDue = true;
        popup.SceneObject.SetActive(false);
        currentPanel?.SceneObject.SetActive(true);
    }

    internal void RemoveFromQueue(AUIPopup popup) => m_succesivePopups.Remove(popup);

    public bool HasWaitingPopups => m_succesivePopups.Count > 0;

    /// <summary>
    /// Serves the queue once a closed pop-up's whole disable step has run, so that it undoes nothing of the next.
    /// </summary>
    internal void HandOver()
    {
        // An offer shown while the hide of another went on does not keep the pop-up waiting behind it from its turn.
        if (ActivePopup is { GivesWay: true } offer && m_succesivePopups.Count > 0)
        {
            ClosePopup(offer.GetType(), 0f, instant: true);
            offer.OnGaveWay();
        }
        else if (ActivePopup is not null) ActivePopup.TakeOver();
        else if (m_succesivePopups is [var next, ..]) Show(next, 0f, false);
    }

    // For a pop-up that was switched off without its hide.
    protected override void OnLateFrame()
    {
        if (!m_handOverDue) return;
        m_handOverDue = false;
        HandOver();
    }

    private bool MustWait(AUIPopup popup) => popup != ActivePopup
        && (ActivePopup is not null || (m_handOverDue && m_succesivePopups.Count > 0));

    private void Show(AUIPopup popup, float delay, bool instant)
    {
        // Shown now, a queued pop-up must not come back when the queue reaches it.
        RemoveFromQueue(popup);
        popup.SceneObject.SetActive(true);
        popup.ShowPopup(delay, instant);
    }

    private AUIPopup FindPopup(Type popupClass) => Find(popups, popupClass, "popup");
}
