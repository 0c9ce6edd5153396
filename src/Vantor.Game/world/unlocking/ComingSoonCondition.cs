/*
 * Refuses to unlock and labels the pad as coming soon; its priority of 1 yields to an unmet
 * price's 4.
 */
namespace Vantor;

/// <summary>Never met.</summary>
public sealed class ComingSoonCondition : PadCondition
{
    public override bool CanUnlock() => false;

    public override int GetDisplayPriority() => 1;

    protected override void TakeOver(CurrencyTileUnlocker pad) =>
        pad.Init(1, Currency.Type.Soft, CurrencyUnlockerType.ComingSoon);
}
