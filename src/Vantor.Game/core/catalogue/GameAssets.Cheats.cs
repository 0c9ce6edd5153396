/*
 * Pushes the player's progress ahead for debugging, partly by writing to the live game data and
 * partly through the game's ordinary calls.
 */
namespace Vantor;

// Behind the HUD's debug buttons, which show only in cheat mode.
public sealed partial class GameAssets
{
    private const ulong CheatAmount = 100_000;

    public void UnlockAllTavviks()
    {
        var datas = ApplicationManager.datas;
        foreach (var family in tavvikFamilyInfosList)
        {
            if (datas.GetTavvikFamilyData(family) is not { } data)
            {
                // A family not yet collected joins as its last member, at the last evolution
                // level, or at level 1 if it has none.
                datas.AddTavvikToCollection(family.familyMemberList[^1], family.levelToEvolveList.LastOrDefault(1));
                continue;
            }
            // Ends only because EvolveTavvik advances currentEvolutionLevel. Max raises the level
            // to the one required but never lowers a higher one.
            while (data.currentEvolutionLevel < family.levelToEvolveList.Count)
            {
                data.currentLevel = Math.Max(data.currentLevel, family.levelToEvolveList[data.currentEvolutionLevel]);
                datas.EvolveTavvik(family);
            }
        }
        datas.AnnounceTeam();
    }

    public void SkipTutorial()
    {
        // Written straight to the dictionary, so onCurrencyChange is not raised.
        ApplicationManager.datas.currencyDictionary[Currency.Type.PlayerXP] += CheatAmount;
        ApplicationManager.datas.ObjectiveIndex = objectiveScriptable.objectiveList.Length;
    }

    public void UnlockAllWorlds() => WorldSwapBehaviour.Discover(levels.Count - 1);

    /// <summary>
    /// Takes the normal route, so a money buff doubles it to 200,000.
    /// </summary>
    public void AddMoney() => ApplicationManager.AddCurrency(Currency.Type.Soft, CheatAmount, FeedbackFlags.None);
}
