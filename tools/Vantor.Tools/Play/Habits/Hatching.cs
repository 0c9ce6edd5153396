/*
 * Walks to the incubator when an egg can hatch, provided its tile is already unlocked.
 */
namespace Vantor.Tools.Play;

internal sealed class Hatching : Habit
{
    public override bool Act()
    {
        var incubator = GameManager.Instance.level.incubatorZone.Position;
        return Datas.eggDictionary.Keys.Any(Datas.CanHatch) && Land.TileAt(incubator).isUnlocked && Visit(incubator);
    }
}
