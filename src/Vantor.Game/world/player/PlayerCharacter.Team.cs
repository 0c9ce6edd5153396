/*
 * Ties the player's team of creatures to the game's events, subscribed in OnCreate and dropped in
 * OnDestroy. Loading a level spawns the saved team, and healing areas revive it, heal it and show
 * its health bars. When the last creature falls, CheckForTeamDeath announces it once; the game's
 * revive event then wakes the player and restores the team a frame later. m_teamIsDead spans that
 * time and is cleared by the revival or by a level load.
 */
namespace Vantor;

public sealed partial class PlayerCharacter
{
    // Wider than a wild camp, to hold five last forms.
    private const float TeamSpacing = 2.05f;

    // Beside the player, or the first creature would stand hidden inside them.
    private static readonly Vector3 GroupOffset = new(2.5f, 0f, 0.3f);

    internal TavvikOwner m_tavvikOwner = null!;
    /// <summary>
    /// Keeps onTeamDied to one call per defeat.
    /// </summary>
    private bool m_teamIsDead;

    /// <summary>The last creature of the team has fallen.</summary>
    public static event Action? onTeamDied;

    /// <summary>For each creature of the saved team as a world loads, with its level.</summary>
    public static event Action<Tavvik, int>? onSpawnedTavvik;

    public TavvikOwner tavvikOwner => m_tavvikOwner;

    public bool IsTeamDead() => m_teamIsDead;

    public void LoadCurrentTavvikTeam()
    {
        int slots = ApplicationManager.config.quorrel.minMaxTavvikEquiped.Y;
        tavvikOwner.Setup(TavvikOwner.PlayerTeam, Transform.Position + GroupOffset, slots);
        tavvikOwner.tavvikGroup.m_spaceBetweenTavviks = TeamSpacing;
        // A negative entry is an empty slot: a saved team of 4, -1, 7 spawns families 4 and 7, in
        // that order.
        foreach (int family in datas.currentTavvikTeam.Where(family => family >= 0))
        {
            var tavvik = tavvikOwner.SpawnFamily(family, fullHp: true);
            onSpawnedTavvik?.Invoke(tavvik, tavvik.level);
        }

        m_teamIsDead = false;
    }

    public void UpdateTavvikTeamToOwner(List<int> oldTeam, List<int> newTeam)
    {
        // Between worlds, the next load spawns the saved team.
        if (GameManager.levelLoaded) tavvikOwner.UpdateAndReviveTavvikTeam(oldTeam, newTeam, reviveFullHp: true);
    }

    /// <param name="value">A share of each creature's maximum health.</param>
    public void HealTavvikTeam(float value) => tavvikOwner.tavvikGroup.HealTavviks(value);

    /// <summary>The fallen come back with one health point.</summary>
    public void ReviveTavvikTeam() => tavvikOwner.ReviveTavvikTeam(reviveFullHp: false);

    public void ReviveAndHealTavvikTeam() => tavvikOwner.ReviveTavvikTeam(reviveFullHp: true);

    /// <summary>
    /// Marks the creatures as healing as well as showing their bars.
    /// </summary>
    public void ShowHealthBar() => SetHealing(true);

    public void HideHealthBar() => SetHealing(false);

    public void OnTeamRessurected()
    {
        animator.SetTrigger("WakeUp");
        StartRoutine(ReviveNextFrame());
    }

    public void CheckForTeamDeath(Tavvik tavvik, bool isEnemy)
    {
        // The fallen creature must already have left linkedTavviks when its death is announced, or
        // the count would not reach 0 here.
        if (isEnemy || m_teamIsDead || tavvikOwner.tavvikGroup.linkedTavviks.Count > 0) return;
        // Set before the event, so listeners that ask IsTeamDead get true and a further death is
        // ignored.
        m_teamIsDead = true;
        onTeamDied?.Invoke();
        animator.SetTrigger("Dead");
        tavvikOwner.AnnounceFightEnded();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.onLevelLoaded += LoadCurrentTavvikTeam;
        GameManager.onRevive += OnTeamRessurected;
        GameDatas.onTavvikTeamChanged += UpdateTavvikTeamToOwner;
        HealingArea.onPlayerHealTick += HealTavvikTeam;
        HealingArea.onPlayerEnterHealingArea += OnEnterHealingArea;
        HealingArea.onPlayerExitHealingArea += HideHealthBar;
        Tavvik.onTavvikDeath += CheckForTeamDeath;
    }

    /// <summary>
    /// These events are static and outlive the player, so each handler added in OnCreate needs its
    /// removal here.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameManager.onLevelLoaded -= LoadCurrentTavvikTeam;
        GameManager.onRevive -= OnTeamRessurected;
        GameDatas.onTavvikTeamChanged -= UpdateTavvikTeamToOwner;
        HealingArea.onPlayerHealTick -= HealTavvikTeam;
        HealingArea.onPlayerEnterHealingArea -= OnEnterHealingArea;
        HealingArea.onPlayerExitHealingArea -= HideHealthBar;
        Tavvik.onTavvikDeath -= CheckForTeamDeath;
    }

    private void OnEnterHealingArea()
    {
        // Revived first, because SetHealing reaches only the creatures in linkedTavviks.
        ReviveTavvikTeam();
        ShowHealthBar();
    }

    /// <summary>
    /// Touches only the creatures linked at the time of the call; one that joins later keeps its
    /// own state.
    /// </summary>
    private void SetHealing(bool healing)
    {
        foreach (var member in tavvikOwner.tavvikGroup.linkedTavviks)
        {
            member.isHealing = healing;
            member.ShowHealthBar(healing);
        }
    }

    private IEnumerator ReviveNextFrame()
    {
        yield return null;
        ReviveAndHealTavvikTeam();
        // Cleared only after the revival, so IsTeamDead stays true through the frame of waiting.
        m_teamIsDead = false;
    }
}
