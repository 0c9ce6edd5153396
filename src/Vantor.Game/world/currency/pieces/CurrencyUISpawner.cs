/*
 * Flies an icon between a world point and a counter's icon in the money bar. Init stores the
 * direction and a random sideways shift, then Launch starts the flight, and Place works out the
 * position anew each frame.
 */
namespace Vantor;

/// <summary>An icon that flies over the screen: from the world to its counter when earned, the other way when spent.</summary>
public class CurrencyUISpawner : ACurrencyPiece
{
    private const float WobbleShareOfScreen = 1f / 20f;

    internal Image m_icon = null!;
    internal float m_animationTime = 1f;
    internal Ease m_animationEaseToUI = Ease.InSine;
    internal Ease m_animationEaseFromUI = Ease.OutSine;

    private FollowingUtility m_targetPosition;
    private bool m_isSpending;
    private Vector2 m_randomOffset;

    protected override float duration => m_animationTime;

    public void Init(Currency carried, FollowingUtility worldPoint, bool isSpending, Action<Currency>? callback)
    {
        (m_targetPosition, m_isSpending) = (worldPoint, isSpending);
        // The shift is vertical and at most a twentieth of the height: 54 either way on a screen
        // 1080 high.
        m_randomOffset = new(0f, Rng.Decor.Range(-1f, 1f) * Screen.Height * WobbleShareOfScreen);
        Launch(carried, (piece, _) => callback?.Invoke(piece));
    }

    protected override void Dress(GameAssets.CurrencyAsset look) => m_icon.Sprite = look.sprite;

    protected override void Place(float elapsed)
    {
        var bar = MoneyTopCanvas.Instance;
        // An earned icon needs its counter in place to aim at. This runs at each placement, but
        // SetVisible returns early once the counter is visible, and a type without a counter is
        // skipped.
        if (!m_isSpending) bar.currencyCounterDictionary.GetValueOrDefault(currency.type)?.SetVisible(true, instant: true);

        // Both ends are read each frame, so the path follows a moving camera, target or bar.
        Vector2 counter =
            bar.IconPositionOf(currency.type), world = IndicatorsUtilities.WorldToUI(m_targetPosition.GetPosition());
        float progress =
            (m_isSpending ? m_animationEaseFromUI : m_animationEaseToUI).Evaluate(Maths.Clamp01(elapsed / m_animationTime));
        // Rises from 0 to 1 at half the progress and falls back to 0, so the shift bends the path
        // but leaves both ends exact.
        float wobble = progress <= 0.5f ? Ease.OutSine.Evaluate(2f * progress) : 1f - Ease.InQuart.Evaluate(2f * progress - 1f);
        var (from, to) = m_isSpending ? (counter, world) : (world, counter);
        Transform.Position = (Vector2.Lerp(from, to, Maths.Clamp01(progress)) + m_randomOffset * wobble).ToVector3();
    }

    protected override void ReturnToPool() => CurrencyUISpawnerPool.Instance.HideElement(this);
}
