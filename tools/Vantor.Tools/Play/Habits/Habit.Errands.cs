namespace Vantor.Tools.Play;

// What several habits have to do on the way. Each does the next few seconds of it.
internal abstract partial class Habit
{
    private const float PadRadius = 0.8f;
    private const int MomentsOnPad = 8;

    /// <summary>Goes for the wild creature that pays best for the walk.</summary>
    protected bool Earn()
    {
        if (Wilds.BestPrey(_ => true) is { } prey) return Attack(prey);
        return Doing("waiting for a wild creature");
    }

    /// <summary>Goes for a creature that counts; with none about, opens up where they live or makes room there.</summary>
    protected bool Hunt(Func<TavvikFamilyInfos, bool> counts)
    {
        if (Wilds.BestPrey(wild => counts(wild.tavvikFamilyInfos)) is { } prey) return Attack(prey);
        if (Wilds.TileToOpenFor(counts) is { } tile) return Open(tile);
        return Wilds.BestPrey(wild => Wilds.SharesZoneWith(wild, counts)) is { } neighbour ? Attack(neighbour) : Earn();
    }

    /// <summary>Opens a tile and the cheapest way to it, beating the bosses there. False once that is done.</summary>
    protected bool Open(Tile goal)
    {
        foreach (var tile in Land.RouteTo(goal))
        {
            if (!tile.isUnlocked) return Buy(Land.IsForSale(tile) ? tile : Land.KeyTo(tile));
            if (Wilds.BossOn(tile) is { } boss) return Wilds.CanBeat([boss], rested: true) ? Challenge(boss) : Train();
        }
        return false;
    }

    protected bool Buy(Tile? tile)
    {
        if (tile is null || Land.PriceOf(tile) > Roster.Coins) return Earn();
        Doing($"paying for tile {tile.position}");
        if (tile.currencyTileUnlocker!.UnlockStatus != CurrencyTileUnlocker.UnlockState.Waiting) Hands.Wait();
        else Hands.WalkTowards(Land.ShoreOf(tile));
        return true;
    }

    /// <summary>Steps onto a pad or into a nest; when already there to no effect, steps off to try again.</summary>
    protected bool Visit(Vector3 place)
    {
        if (Open(Land.TileAt(place))) return true;
        Doing($"going to {place.XZ}");
        bool IsThere() => Vector2.Distance(Land.Here.XZ, place.XZ) < PadRadius;
        if (IsThere()) Hands.WalkTowards(Land.Beside(place));
        Hands.WalkTowards(place);
        for (int i = 0; i < MomentsOnPad && IsThere() && Hands.CanSteer; i++) Hands.Wait();
        return true;
    }

    /// <summary>Levels a member up beyond what the wild creatures call for, earning the price first.</summary>
    protected bool Train(Tavvik? member = null)
    {
        member ??= Roster.CheapestToLevel();
        return (member is not null && OpenUpgrades(member)) || Earn();
    }

    /// <summary>Opens a member's pop-up from the team bar, if a level can be paid for there.</summary>
    protected bool OpenUpgrades(Tavvik member)
    {
        if (!Datas.CanLevelUpTavvik(member.tavvikFamilyInfos) || !TapEntry(member, "TeamLevelUpBtn")) return false;
        Player.Trainee = member;
        return Doing($"levelling {member.tavvikInfos}");
    }

    protected bool TapEntry(Tavvik member, string button) =>
        Hud.SceneObject.GetAllInChildren<TavvikContainer>().Find(entry => entry.currentTavvik == member) is { } found
        && Hands.Tap(found, button);

    protected bool Heal()
    {
        var spring = GameManager.Instance.level.healZone.Position;
        if (Open(Land.TileAt(spring))) return true;
        Hands.WalkTowards(spring);
        return Doing("healing");
    }

    protected bool Challenge(Tavvik boss) => Wilds.CanBeat([boss], rested: false) ? Attack(boss) : Heal();

    private bool Attack(Tavvik prey)
    {
        Doing($"going for {prey.tavvikInfos} {prey.level}");
        Hands.WalkTowards(prey.owner.position, until: () => !prey.IsAlive());
        return true;
    }
}
