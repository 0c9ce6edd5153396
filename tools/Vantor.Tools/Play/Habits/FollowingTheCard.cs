namespace Vantor.Tools.Play;

/// <summary>Does what the objective card asks.</summary>
internal sealed class FollowingTheCard : Habit
{
    public override bool Act()
    {
        if (GameManager.Instance.objectiveManager?.objectiveInfo is not { } step) return false;
        if (Datas.ObjectiveProgress >= step.maxProgress) return Hands.Tap(Hud, "ClaimRewardBtn");

        // After a trip back, or a save mended into another world, the map leads to the step's world.
        if (Land.WorldOfTheCard != Datas.currentWorldIndex)
        {
            if (!Hands.Tap(Hud, "MapBtn")) Hands.Wait();
            return Doing("going to the map");
        }
        return step switch
        {
            CollectCurrencyObjectiveInfo collect => Collect(collect.currencyTypeToCollect),

            // The step ends with the capture's pop-up, a little after the catch.
            CaptureTavvikObjectiveInfo capture =>
                step.objectiveBaseProgress == 0 && Hunt(family => family == capture.tavvikFamilyToCatch),
            AKillObjectiveInfo kill => Hunt(kill.Counts),
            LevelUpTavvikObjectiveInfo => Train(),
            EvolveTavvikObjectiveInfo => Train(Roster.NearestToEvolving()),
            UnlockTileObjectiveInfo unlock => Open(Land.Tiles[unlock.tilePosition]),
            CollectEggObjectiveInfo egg => step.objectiveBaseProgress == 0 && Visit(Land.FindOn<EggNest>(egg.tilePosition)),
            TravelToWorldObjectiveInfo travel => Visit(Land.FindOn<WorldSwapBehaviour>(travel.tilePosition)),
            AVisitObjectiveInfo visit => Visit(visit.arrowPosition),
            _ => throw new NotSupportedException($"The player does not know how to do {step.GetType().Name}"),
        };
    }

    private bool Collect(Currency.Type currency) => currency switch
    {
        Currency.Type.Tile => Buy(Land.CheapestForSale()),
        Currency.Type.MonstersCollected => Hunt(family => !Datas.IsTavvikFamilyAlreadyCaught(family)),
        _ => Earn(),
    };
}
