namespace Vantor.Tools;

// An arena match without its screens: these do the arena panel's share of the work.
public sealed partial class HeadlessGame
{
    private const float LongestMatch = 400f;

    public ArenaManager Arena => ArenaManager.Instance;

    /// <summary>Generates an opponent. Forms that are named replace its team, at the given level.</summary>
    public HeadlessGame WithOpponent(int level = 1, params string[] forms)
    {
        Arena.GenerateOpponent();
        if (forms.Length == 0) return this;
        Arena.opponentTavvikTeam.Clear();
        Arena.opponentLevels.Clear();
        Arena.opponentTavvikTeam.AddRange(forms.Select(Species));
        Arena.opponentLevels.AddRange(forms.Select(_ => level));
        return this;
    }

    public HeadlessGame StartIntro()
    {
        ArenaManager.StartIntro();
        return WaitFor(ArenaState.IntroAnimation);
    }

    /// <summary>Skips the flight and waits for the first duel.</summary>
    public HeadlessGame StartMatch()
    {
        StartIntro();
        ArenaManager.StartBattle();
        return WaitFor(ArenaState.InBattle);
    }

    public HeadlessGame WaitFor(ArenaState state) => WaitUntil(() => Arena.state == state, what: $"the arena's state is {state}");

    /// <summary>Presses both attacks in every frame, up to the end screen.</summary>
    public HeadlessGame FightToTheEnd() => WaitUntil(() =>
    {
        ArenaManager.SpecialAttackPressed();
        ArenaManager.AttackPressed();
        return Arena.state == ArenaState.InEndScreen;
    }, LongestMatch, "the match ends");

    public HeadlessGame LeaveArena()
    {
        ArenaManager.GoToGame();
        return WaitFor(ArenaState.OutOfArena).WaitUntilUncovered();
    }
}
