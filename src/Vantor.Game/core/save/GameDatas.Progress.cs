/*
 * Tracks how far the player has come: level, objectives, team slots, bosses killed and the flags
 * that open parts of the interface. The setters write to the saved record and then raise static
 * events. None of them saves, so a caller that needs the change on file must call SaveDatas. Some
 * raise their event only on a particular change, others on each assignment.
 */
namespace Vantor;

public sealed partial class GameDatas
{
    public static event Action? onObjectiveIndexUpdated;
    public static event Action? onObjectiveProgressUpdated;
    public static event Action? onTeamSlotAmountUpdated;
    public static event Action? onShopSetVisible;
    public static event Action? onAllowRandomPopup;
    public static event Action? onThirdInterstitialWatched;

    /// <summary>
    /// With 100 XP per level, 0 XP gives level 1 and 250 XP gives level 3. A missing XP entry
    /// counts as 0.
    /// </summary>
    public int playerLevel => Maths.FloorToInt(currencyDictionary.GetValueOrDefault(Currency.Type.PlayerXP)
        / config.idleArcade.xpToLevelUp) + 1;

    public bool shopBtnVisible
    {
        get => m_savedDatas.shopBtnVisible;
        set
        {
            // Setting the same value again raises nothing, and hiding the button is stored
            // silently.
            if (m_savedDatas.shopBtnVisible == value) return;
            m_savedDatas.shopBtnVisible = value;
            if (value) onShopSetVisible?.Invoke();
        }
    }

    public bool allowRandomPopupSpawn
    {
        get => m_savedDatas.allowRandomPopupSpawn;
        set
        {
            if (m_savedDatas.allowRandomPopupSpawn == value) return;
            m_savedDatas.allowRandomPopupSpawn = value;
            if (value) onAllowRandomPopup?.Invoke();
        }
    }

    public int nbInterstitialsWatched
    {
        get => m_savedDatas.nbInterstitialsWatched;
        set
        {
            if (m_savedDatas.nbInterstitialsWatched == value) return;
            m_savedDatas.nbInterstitialsWatched = value;
            // Raised only when the count changes to exactly 3.
            if (value == 3) onThirdInterstitialWatched?.Invoke();
        }
    }

    public int nbrTeamSlot
    {
        get => m_savedDatas.nbrTeamSlot;
        set
        {
            m_savedDatas.nbrTeamSlot = value;
            onTeamSlotAmountUpdated?.Invoke();
        }
    }

    public int ObjectiveIndex
    {
        get => m_savedDatas.objectiveIndex;
        set
        {
            // Runs before the write, while ObjectiveIndex still points at the step being left.
            // Moving from 2 to 3 when step 2 is labelled "Sell loot" reports "2_Sell_loot".
            if (value != ObjectiveIndex && hasObjective)
            {
                string label = assets.objectiveScriptable.objectiveList[ObjectiveIndex].objectiveInfo.labelName;
                AnalyticsManager.SendEvent("tutorial", new() { ["step_name"] = $"{ObjectiveIndex}_{label.Replace(' ', '_')}" });
            }
            m_savedDatas.objectiveIndex = value;
            onObjectiveIndexUpdated?.Invoke();
        }
    }

    public ulong ObjectiveProgress
    {
        get => m_savedDatas.objectiveProgress;
        set
        {
            m_savedDatas.objectiveProgress = value;
            if (hasObjective) onObjectiveProgressUpdated?.Invoke();
        }
    }

    /// <summary>
    /// Guards the list lookup: an index of -1, or one equal to the list's length, means that no
    /// objective is active.
    /// </summary>
    private bool hasObjective => ObjectiveIndex >= 0 && ObjectiveIndex < assets.objectiveScriptable.objectiveList.Length;

    public bool IsBoostRunning(BoostCollectBehaviour.BoostType type) => boostTimerArray[(int)type] > 0f;

    public void IncreaseTavvikKilledByType(TavvikElementType element) => tavvikKilledByType[element]++;

    public void AddKilledBoss(int tileX, int tileY, int worldIndex) =>
        m_savedDatas.killedBosses.Add(new(tileX, tileY, worldIndex));

    /// <summary>
    /// Looks for a freshly built key, so the match rests on the entry type comparing its three
    /// numbers by value.
    /// </summary>
    public bool IsBossAlreadyKilled(int tileX, int tileY, int worldIndex) =>
        m_savedDatas.killedBosses.Contains(new(tileX, tileY, worldIndex));
}
