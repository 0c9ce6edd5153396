namespace Vantor;

/// <summary>Stands in for the store's rating service, which counts a player's good moments. It only records.</summary>
public sealed class NativeRating
{
    public int CustomEvents { get; private set; }
    public int NeutralPresses { get; private set; }

    public void CountCustomEvent() => CustomEvents++;

    /// <summary>Answers the service's own dialog with "later".</summary>
    public void PressNeutralButton() => NeutralPresses++;
}
