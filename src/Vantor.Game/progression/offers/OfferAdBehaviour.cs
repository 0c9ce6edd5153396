/*
 * Runs a pile of money from its appearance to its removal. Init gives the offer to the base class
 * and prices it, and OnFrame then counts the lifetime down until the player triggers the pile.
 * From that moment the countdown stands still, and the closing of the pop-up removes the pile
 * through DestroyOffer. A paid reward raises the offer's event, on which the pieces vanish one by
 * one. Both OnAdTriggered and Despawn set m_isTriggered, so a pile that is already leaving can't
 * be triggered.
 */
namespace Vantor;

/// <summary>A pile of money. It leaves after its pop-up, whatever the answer, or when nobody comes.</summary>
public sealed class OfferAdBehaviour : AWorldAdBehaviour
{
    private const float ResizeSeconds = 0.4f, LeaveDelay = 1f, PieceSeconds = 0.2f;
    private const float HearingDistance = 7f;

    /// <summary>Shows the item from the start, instead of when the player walks in.</summary>
    internal bool m_appearInstantly;
    internal float m_highestTilePriceMultiplier = 1f;
    internal float m_despawnTime = 30f;
    internal Transform? m_moneyTransform;
    /// <summary>In the order in which they vanish.</summary>
    internal SceneObject[] m_moneyPieces = [];
    internal SceneObject m_itemToEnable = null!;

    private readonly OfferAdEvent m_offer = new();
    private bool m_isTriggered;
    private bool m_despawned;
    private PlaySoundOptions m_playSoundOptions;

    /// <summary>
    /// The cast drops the fraction: a multiplier of 1.5 and a price of 25 give 37. Init calls this
    /// once, so a multiplier changed later needs another call.
    /// </summary>
    public void SetupValue() => m_offer.Setup(
        (ulong)(m_highestTilePriceMultiplier * ApplicationManager.datas.highestTilePriceEncountered), m_moneyTransform);

    public void RemoveMoney() => StartRoutine(RemoveMoneyCR());

    public void Despawn()
    {
        if (m_despawned) return;
        m_despawned = m_isTriggered = true;
        ShrinkAway().Eased(Ease.InBack);
        SoundManager.Instance.PlaySound(SoundKeys.UI.CollectBetter, m_playSoundOptions);
    }

    public void DestroyOffer()
    {
        // The event is static and outlives this pop-up, so without this the next one to close
        // would start the removal again.
        AdPopup.onAdPopupClosed -= DestroyOffer;
        ShrinkAway().Eased(Ease.OutQuart).Delayed(LeaveDelay).OnStart(Chime);
    }

    protected override void Init()
    {
        m_adEvent = m_offer;
        m_playSoundOptions =
            PlaySoundOptions.ThreeDimensional with { Location = Transform.Position, MaxDistance = HearingDistance };
        m_offer.onRewardedBehaviour += RemoveMoney;
        SetupValue();
        if (m_appearInstantly) Reveal();
    }

    protected override void OnFrame()
    {
        // A lifetime that starts at 0 or below never runs out by itself.
        if (m_isTriggered || m_despawnTime <= 0f) return;
        m_despawnTime -= Time.Delta;
        if (m_despawnTime <= 0f) Despawn();
    }

    protected override void OnAdTriggered()
    {
        if (m_isTriggered) return;
        m_isTriggered = true;
        base.OnAdTriggered();
        if (!m_appearInstantly) Reveal();
        // Subscribed only once triggered, so that a pop-up closed earlier doesn't take this pile
        // away.
        AdPopup.onAdPopupClosed += DestroyOffer;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AdPopup.onAdPopupClosed -= DestroyOffer;
        m_offer.onRewardedBehaviour -= RemoveMoney;
        Transform.KillTweens();
        m_itemToEnable.Transform.KillTweens();
    }

    private static void Chime() => SoundManager.Instance.PlaySound(SoundKeys.UI.CollectBetter);

    private void Reveal()
    {
        m_itemToEnable.SetActive(true);
        Chime();
        var item = m_itemToEnable.Transform;
        // Read before it is set to zero, as it is the size to grow back to.
        var scale = item.LocalScale;
        item.LocalScale = Vector3.Zero;
        item.TweenScale(scale, ResizeSeconds).Eased(Ease.OutBack);
    }

    private Tween ShrinkAway()
    {
        Transform.KillTweens();
        // Also when the arena cuts the shrinking short, or the spent pile would keep all others away.
        return Transform.TweenScale(0f, ResizeSeconds).OnKill(SceneObject.Destroy);
    }

    private IEnumerator RemoveMoneyCR()
    {
        // The first piece goes at once and each further one 0.2 seconds later, so five pieces are
        // gone after 0.8 seconds.
        foreach (var piece in m_moneyPieces)
        {
            piece.SetActive(false);
            yield return Wait.Seconds(PieceSeconds);
        }
    }
}
