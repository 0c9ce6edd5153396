namespace Vantor.Game.Tests;

public abstract class ArenaTest : IDisposable
{
    protected const int Level = 5;

    protected readonly HeadlessGame game = HeadlessGame.Start();

    protected static ArenaManager arena => ArenaManager.Instance;
    protected static GameDatas datas => ApplicationManager.datas;
    protected static ulong coins => datas.currencyDictionary[Currency.Type.Soft];

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a match between teams of these sizes, in which the opponent never attacks by itself.</summary>
    protected void StartQuietMatch(int allies = 1, int opponents = 1)
    {
        string[] forms = ["mossip", "brazzik", "plippin"];
        arena.m_opponentAttackMinInterval = float.MaxValue;
        game.WithTeam(Level, forms[..allies]).WithOpponent(Level, forms[..opponents]).StartMatch();
    }

    /// <summary>Waits for the next duel and ends it.</summary>
    protected void Fell(bool ally)
    {
        game.WaitFor(ArenaState.InBattle);
        if (ally) arena.DamageAlly(float.MaxValue);
        else arena.DamageOpponentPercent(1f);
    }

    /// <summary>Gives the player's creature a special of these beats, launches it and waits for its end.</summary>
    protected void Cast(params ArenaSpecialAttack.EffectDescriptor[] beats)
    {
        arena.currentAlly!.arenaSpecialAttack = new() { name = "test", effects = [.. beats] };
        arena.SpecialAttack(isAlly: true);
        game.WaitUntil(() => !arena.inAttackCinematic);
    }
}
