/*
 * Describes a step that asks for a number of evolutions. Progress starts from the saved total, and
 * each evolution reported while subscribed advances it.
 */
using System.Globalization;

namespace Vantor;

public sealed class EvolveTavvikObjectiveInfo : ObjectiveInfo
{
    /// <summary>A lifetime total.</summary>
    public float amount = 1f;

    public override Type type => Type.EvolveTavviks;
    public override string labelName => $"Evolve {descriptionAmountParam} tavviks";
    public override ulong objectiveBaseProgress => datas.totalTavvikEvolve;
    public override ulong maxProgress => (ulong)amount;
    public override Sprite spriteIcon => icons.evolveIcon;
    public override string descriptionKey => "Objective_EvolveTavvikCount";
    public override string descriptionAmountParam => amount.ToString(CultureInfo.InvariantCulture);

    public override void SubscribeToRelatedEvent() => GameDatas.onTavvikEvolved += OnEvolved;

    public override void UnSubscribeToRelatedEvent() => GameDatas.onTavvikEvolved -= OnEvolved;

    /// <summary>
    /// Since the total is never reset for a step, an amount no higher than an earlier one would
    /// already be met: after 3, it takes 4 or more.
    /// </summary>
    internal override string? FindFault(ChainPlace place) => place.NotRising(this) ?? place.WithoutSpawns;

    private static void OnEvolved(TavvikInfos form) => Advance();
}
