namespace Vantor.Tools.Play;

/// <summary>What the player thinks of its own creatures.</summary>
internal static class Roster
{
    /// <summary>Families are compared as they will be this many levels on, so that one about to evolve gets its due.</summary>
    private const int Foresight = 3;

    /// <summary>How much stronger a family must be to be worth a swap.</summary>
    private const float SwapMargin = 1.1f;

    /// <summary>How far above the wild creatures a member is levelled for the sake of an objective.</summary>
    private const int Lead = 1;

    /// <summary>The living members of the team.</summary>
    public static List<Tavvik> Members => GameManager.player.tavvikOwner.tavvikGroup.linkedTavviks;

    public static ulong Coins => Datas.currencyDictionary[Currency.Type.Soft];
    public static bool HasFallen => Members.Count < Datas.currentTavvikTeam.Count;
    public static float Health => Members.Count == 0 ? 0f : Members.Average(member => member.healthRatio);

    private static GameDatas Datas => ApplicationManager.datas;

    private static IEnumerable<TavvikFamilyInfos> Bench => GameContent.assets.tavvikFamilyInfosList
        .Where(family => Datas.IsTavvikFamilyAlreadyCaught(family) && !Datas.IsTavvikFamilyInTeam(family));

    /// <summary>Drops grow with the team's level only as far as the wild creatures' does, so levelling stops there.</summary>
    public static bool IsBehind(Tavvik member) => member.level < Wilds.TopLevel;

    public static Tavvik? CheapestToLevel() => Members.MinBy(member => member.level);

    public static Tavvik? NearestToEvolving() =>
        Members.MinBy(member => (NextEvolution(member.tavvikFamilyInfos), -member.level));

    /// <summary>The family that should join the team, and the slot for it.</summary>
    public static (TavvikFamilyInfos Family, int Slot)? NextChange()
    {
        var best = Bench.MaxBy(Promise);
        if (best is null) return null;
        if (Datas.HasFreeSlot()) return (best, Datas.currentTavvikTeam.Count);
        var (slot, weakest) = Datas.GetCurrentTeamFamilies().Index().MinBy(member => Promise(member.Item));
        var newcomer = GameManager.Instance.objectiveManager?.objectiveInfo switch
        {
            EvolveTavvikObjectiveInfo => Pupil(NextEvolution),
            LevelUpTavvikObjectiveInfo => Pupil(family => Datas.GetTavvikFamilyData(family)!.currentLevel + 1),
            _ => Promise(best) > Promise(weakest) * SwapMargin ? best : null,
        };
        return newcomer is null ? null : (newcomer, slot);
    }

    /// <summary>Who on the bench would do what the card asks for less, when every member would have to go too far.</summary>
    private static TavvikFamilyInfos? Pupil(Func<TavvikFamilyInfos, int> levelNeeded)
    {
        int inTeam = Datas.GetCurrentTeamFamilies().Min(levelNeeded);
        return inTeam <= Wilds.TopLevel + Lead ? null : Bench.Where(family => levelNeeded(family) < inTeam).MinBy(levelNeeded);
    }

    private static int NextEvolution(TavvikFamilyInfos family) => Datas.GetEvolutionsRemaining(family) > 0
        ? family.levelToEvolveList[Datas.GetTavvikFamilyData(family)!.currentEvolutionLevel]
        : int.MaxValue;

    private static float Promise(TavvikFamilyInfos family)
    {
        int level = Datas.highestTavvikLevel + Foresight;
        var form = family.familyMemberList[family.levelToEvolveList.Count(needed => needed <= level)];
        var statistics = form.CalculateTavvikStatistics(level, isAlly: true);
        return statistics.attack * statistics.maxHealth;
    }
}
