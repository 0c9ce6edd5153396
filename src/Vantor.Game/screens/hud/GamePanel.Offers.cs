/*
 * Shows running buffs on the chips of the left edge and opens the pop-up of an advertisement found
 * in the world. RouteBuffs ties the BuffManager's start, end, update and tick events to a chip
 * that BuffChip looks up by buff type, and RouteOffers hands a triggered world offer straight to
 * AdPopup. Chips creates the buff chips as the layout is built, and until then the lookups give
 * null and the events pass without effect.
 */
using static Vantor.BoostCollectBehaviour;
using static Vantor.UI.Kit;

namespace Vantor;

// The chips of running buffs and boosts, and the way from an offer in the world to its pop-up.
public sealed partial class GamePanel
{
    private BuffDisplay m_moneyBuffDisplay = null!;
    private BuffDisplay m_taskBuffDisplay = null!;

    public Transform? GetBuffTransform(BuffType type) => BuffChip(type)?.Transform;

    public void OnBuffAvailabilityChange(BuffType type, bool available) => BuffChip(type)?.ChangeAvailability(available);

    // Each chip carries its own gap, so that a hidden one takes no room.
    private ColumnLayout Chips() => Column(
        Column(
            m_moneyBuffDisplay = BuffDisplay.Build(BuffType.Money),
            m_taskBuffDisplay = BuffDisplay.Build(BuffType.Task)).Named("Buffs").Gap(0f),
        Column(
            BoostDisplay.Build(BoostType.Damage),
            BoostDisplay.Build(BoostType.Money),
            BoostDisplay.Build(BoostType.Hoverboard)).Named("Boosts").Gap(0f)).Named("Chips").Width(ChipSize).Gap(0f);

    /// <summary>
    /// Money and Task have a chip here. Another type gives null, which the callers meet with a
    /// null-conditional call, so that such a buff changes nothing on the HUD.
    /// </summary>
    private BuffDisplay? BuffChip(BuffType type) => type switch
    {
        BuffType.Money => m_moneyBuffDisplay,
        BuffType.Task => m_taskBuffDisplay,
        _ => null,
    };

    private void RouteBuffs()
    {
        BuffManager.onBuffStart += OnShowBuff;
        BuffManager.onBuffEnd += OnHideBuff;
        BuffManager.onBuffUpdate += (type, _) => BuffChip(type)?.BounceBuff();
        BuffManager.onBuffTick += buff => BuffChip(buff.buffType)?.UpdateTimerAndFill(buff.remaingDuration, buff.totalDuration);
    }

    private void RouteOffers() => AWorldAdBehaviour.onAdEventTriggered += offer => ui.OpenPopup<AdPopup>().Init(offer);

    /// <summary>
    /// The routine runs on the BuffManager and not on this panel, whose own routines end when it is
    /// disabled.
    /// </summary>
    private static void RefreshBuffChips() =>
        BuffManager.Instance.StartRoutine(BuffManager.Instance.RefreshAllBuffAvailability());

    private void OnShowBuff(BuffType type, bool isNew)
    {
        Log.Info("GamePanel / OnShowBuff");
        BuffChip(type)?.ShowBuff(BuffManager.GetBuffOfType(type));
    }

    private void OnHideBuff(BuffType type)
    {
        Log.Info("GamePanel / OnHideBuff");
        BuffChip(type)?.HideBuff();
    }
}
