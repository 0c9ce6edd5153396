namespace Vantor;

public sealed partial class GameDatas
{
    /// <summary>Copies of the old team and of the new one, as family indices.</summary>
    public static event Action<List<int>, List<int>>? onTavvikTeamChanged;

    /// <summary>The creature that has just been spawned, and its level.</summary>
    public static event Action<Tavvik, int>? onAddTavvikToTeam;

    public List<TavvikFamilyInfos> GetCurrentTeamFamilies() =>
        [.. currentTavvikTeam.Select(index => assets.tavvikFamilyInfosList[index])];

    public bool IsTavvikFamilyInTeam(int familyIndex) => currentTavvikTeam.Contains(familyIndex);

    public bool IsTavvikFamilyInTeam(TavvikFamilyInfos family) => IsTavvikFamilyInTeam(family.index);

    public bool IsTeamFull() => currentTavvikTeam.Count >= nbrTeamSlot;

    public bool HasFreeSlot() => currentTavvikTeam.Count < Math.Min(nbrTeamSlot, config.quorrel.minMaxTavvikEquiped.Y);

    /// <summary>Whether enough families are caught to open a slot that is still locked.</summary>
    public bool CanUnlockTavvikSlot()
    {
        var (min, max) = config.quorrel.minMaxTavvikEquiped;
        for (int slot = Math.Max(min, Math.Max(currentTavvikTeam.Count, nbrTeamSlot)); slot < max; slot++)
        {
            if (tavvikFamilyDictionary.Count >= config.quorrel.countToUnlockTeamSlot[slot - min]) return true;
        }
        return false;
    }

    /// <summary>The species' family must be caught. Does not check that the team has room.</summary>
    public ObservedList<int> AddTavvikToTeam(TavvikInfos species)
    {
        currentTavvikTeam.Add(species.tavvikFamilyInfos.index);
        int level = GetTavvikFamilyData(species.tavvikFamilyInfos)!.currentLevel;
        var tavvik = GameManager.player.tavvikOwner.SpawnTavvik(new(species, level), spawnFullHp: true);
        onAddTavvikToTeam?.Invoke(tavvik, level);
        SaveDatas();
        return currentTavvikTeam;
    }

    /// <summary>The same families in another order change nothing.</summary>
    public ObservedList<int> UpdateTavvikTeam(IEnumerable<TavvikFamilyInfos> newTeamFamilies)
    {
        List<int> oldTeam = [.. currentTavvikTeam], newTeam = [.. newTeamFamilies.Select(family => family.index)];
        if (newTeam.Count == oldTeam.Count && newTeam.TrueForAll(oldTeam.Contains)) return currentTavvikTeam;
        currentTavvikTeam.Clear();
        currentTavvikTeam.AddRange(newTeam);
        onTavvikTeamChanged?.Invoke(oldTeam, newTeam);
        SaveDatas();
        return currentTavvikTeam;
    }

    /// <summary>Makes everything that shows the team look at it again.</summary>
    internal void AnnounceTeam()
    {
        onTavvikTeamChanged?.Invoke([.. currentTavvikTeam], [.. currentTavvikTeam]);
        foreach (int family in currentTavvikTeam)
        {
            onTavvikEvolved?.Invoke(GetTavvikInfos(family));
            onTavvikLeveledUp?.Invoke(tavvikFamilyDictionary[family]);
        }
    }
}
