/*
 * Describes a step that asks for a number of defeats of any family. Progress starts from the saved
 * total, and Counts accepts every family. Hint marks the wild creatures with arrows and leaves
 * their removal to a timed routine.
 */
using System.Globalization;

namespace Vantor;

public sealed class KillAnyTavvikObjectiveInfo : AKillObjectiveInfo
{
    /// <summary>A lifetime total.</summary>
    public float amount = 1f;

    public override Type type => Type.KillAnyTavvik;
    public override string labelName => $"Beat {descriptionAmountParam} tavviks";
    public override ulong objectiveBaseProgress => datas.totalTavvikKilled;
    public override ulong maxProgress => (ulong)amount;
    public override Sprite spriteIcon => icons.killIcon;
    public override string descriptionKey => "Objective_BeatTavvikCount";
    public override string descriptionAmountParam => amount.ToString(CultureInfo.InvariantCulture);

    public override bool Counts(TavvikFamilyInfos family) => true;

    /// <summary>Points an arrow at every wild creature for a while.</summary>
    public override void Hint()
    {
        // ToList creates the arrows right here, once. A lazy query would create new ones each time
        // it is walked, and RemoveLater would not get those on show.
        var arrows = level.tilemap.areaSpawnerDictionary.Values
            .SelectMany(spawner => spawner.currentTavvikOwnerList)
            .SelectMany(camp => camp.tavvikGroup.linkedTavviks)
            .Select(PointAt)
            .ToList();
        GameManager.Instance.StartRoutine(RemoveLater(arrows));
    }

    /// <summary>
    /// A first amount of 1 can be met by the first wild creature; a higher one must wait until the
    /// zones spawn.
    /// </summary>
    internal override string? FindFault(ChainPlace place) =>
        place.NotRising(this) ?? place.Without(Counts, "creature", maxProgress);

    private static ArrowInstance PointAt(Tavvik creature)
    {
        var arrow = ArrowInstanceManager.Instance.CreateNewArrow(
            creature.Transform, destroyIfCloseEnoughFromTarget: true, forceOnlyAroundPlayerArrow: true);
        // There may be no arrow around the player, and then no distance is set.
        arrow.GetAroundPlayerArrow()?.SetDistanceFromPlayer(ApplicationManager.config.game.distanceFromPlayer);
        return arrow;
    }

    private static IEnumerator RemoveLater(List<ArrowInstance> arrows)
    {
        yield return Wait.Seconds(ApplicationManager.config.game.secondsBeforeDestroyArrows);
        arrows.ForEach(ArrowInstanceManager.Instance.DestroyArrow);
    }
}
