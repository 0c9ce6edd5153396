namespace Vantor.Tools.Play;

/// <summary>What the player thinks of its own creatures.</summary>
internal static class Roster
{
    /// <summary>Families are compared as they will be this many levels on, so that one about to evolve gets its due.</summary>
    private const int Foresight = 3;

    /// <summary>How much stronger a family must be to be worth a swap.</summary>
    private const float SwapMargin = 1.1f;

    /// <summary>The living members of the team.</summary>
    public static List<Tavvik> Members => GameManager.player.tavvikOwner.tavvikGroup.linkedTavviks;

    public static ulong Coins => Datas.currencyDictionary[Currency.Type.Soft];
    public static bool HasFallen => Members.Count < Datas.currentTavvikTeam.Count;
    public static float Health => Members.Count == 0 ? 0f : Members.Average(member => member.healthRatio);

    private static GameDatas Datas => ApplicationManager.datas;

    /// <summary>Drops grow with the team's level only as far as the wild creatures' does, so levelling stops there.</summary>
    public static bool IsBehind(Tavvik member) => member.level < Wilds.TopLevel;

    public static Tavvik? CheapestToLevel() => Members.MinBy(member => member.level);

    public static Tavvik? NearestToEvolving() => Members
        .Where(member => Datas.GetEvolutionsRemaining(member.tavvikFamilyInfos) > 0)
        .MinBy(member => (member.tavvikFamilyInfos.levelToEvolveList[member.tavvikInfos.evolutionLevel], -member.level));

    /// <summary>The family that should join the team, and the slot for it.</summary>
    public static (TavvikFamilyInfos Family, int Slot)? NextChange()
    {
        var best = GameContent.assets.tavvikFamilyInfosList
            .Where(family => Datas.IsTavvikFamilyAlreadyCaught(family) && !Datas.IsTavvikFamilyInTeam(family))
            .MaxBy(Promise);
        if (best is null) return null;
        if (Datas.HasFreeSlot()) return (best, Datas.currentTavvikTeam.Count);
        var (slot, weakest) = Datas.GetCurrentTeamFamilies().Index().MinBy(member => Promise(member.Item));
        return Promise(best) > Promise(weakest) * SwapMargin ? (best, slot) : null;
    }

    private static float Promise(TavvikFamilyInfos family)
    {
        int level = Datas.highestTavvikLevel + Foresight;
        var form = family.familyMemberList[family.levelToEvolveList.Count(needed => needed <= level)];
        var statistics = form.CalculateTavvikStatistics(level, isAlly: true);
        return statistics.attack * statistics.maxHealth;
    }
}
