namespace Vantor.Tools.Play;

/// <summary>With the chain finished, takes what is left in this world: its egg, its tiles and its wild families.</summary>
internal sealed class Completing : Habit
{
    public override bool Act()
    {
        if (Datas.ObjectiveIndex < GameContent.assets.objectiveScriptable.objectiveList.Length) return false;
        int world = Datas.currentWorldIndex;
        if (!Datas.IsEggCollected(world) && !Datas.IsEggAlreadyHatched(world) && SceneTree.Find<EggNest>() is { } nest)
        {
            return Visit(nest.Transform.Position);
        }
        var nearest = Land.Tiles.Values.Where(Land.IsForSale).MinBy(tile => Vector3.Distance(tile.Transform.Position, Land.Here));
        if (nearest is not null) return Buy(nearest);
        return GameManager.Instance.level.biomesInfo.tavvikFamilyInfosList.Any(IsMissing) && Hunt(IsMissing);
    }

    private static bool IsMissing(TavvikFamilyInfos family) => !Datas.IsTavvikFamilyAlreadyCaught(family);
}
