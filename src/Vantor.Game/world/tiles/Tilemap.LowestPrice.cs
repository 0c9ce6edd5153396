/*
 * Keeps the lowest price among the pads' conditions in the saved game data. Adding, removing or
 * repricing a condition restarts a routine that walks the shared static set over several frames
 * and raises onLowestPriceChanged only when the outcome differs from what is saved.
 */
namespace Vantor;

public sealed partial class Tilemap
{
    private const int ConditionsPerFrame = 6;

    /// <summary>The prices that a pad shows now.</summary>
    public static readonly HashSet<PriceCondition> priceConditionsAvailable = [];

    public bool shouldUpdateLowestPrice;

    private Routine? m_lowestPriceRoutine;

    public static event Action? onLowestPriceChanged;

    public void AddAvailableConditionPrice(PriceCondition condition)
    {
        if (priceConditionsAvailable.Add(condition)) RecalculateLowestPrice();
    }

    public void RemoveAvailableConditionPrice(PriceCondition condition)
    {
        if (priceConditionsAvailable.Remove(condition)) RecalculateLowestPrice();
    }

    public void ConditionPriceUpdated() => RecalculateLowestPrice();

    public void RecalculateLowestPrice()
    {
        StopLowestPriceRoutine();
        // A routine can't start while the component isn't running, so the request is remembered
        // here and TryRecalculateLowestPrice, called from OnEnable and OnStart, picks it up.
        shouldUpdateLowestPrice = !IsRunning;
        if (IsRunning) m_lowestPriceRoutine = StartRoutine(FindLowestPrice());
    }

    public void TryRecalculateLowestPrice()
    {
        if (shouldUpdateLowestPrice) RecalculateLowestPrice();
    }

    private void StopLowestPriceRoutine()
    {
        m_lowestPriceRoutine?.Stop();
        m_lowestPriceRoutine = null;
    }

    // Any change of the set restarts the walk, so the set never changes under it.
    private static IEnumerator FindLowestPrice()
    {
        ulong lowest = ulong.MaxValue;
        int examined = 0;
        foreach (var condition in priceConditionsAvailable)
        {
            lowest = Math.Min(lowest, condition.CurrentPrice);
            // With 13 conditions the walk pauses after the 6th and the 12th, and ends in its third
            // frame.
            if (++examined % ConditionsPerFrame == 0) yield return null;
        }

        var datas = ApplicationManager.datas;
        bool any = examined > 0;
        // For an empty set only the flag counts, as lowest is still ulong.MaxValue and must not be
        // saved as a price.
        if (any == datas.hasAvailablePriceCondition && (!any || lowest == datas.lowestTilePriceAvailable)) yield break;
        datas.hasAvailablePriceCondition = any;
        if (any) datas.lowestTilePriceAvailable = lowest;
        onLowestPriceChanged?.Invoke();
    }
}
