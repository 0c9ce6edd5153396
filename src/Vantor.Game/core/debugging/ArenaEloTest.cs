namespace Vantor;

/// <summary>
/// For developers: a bench that plays fights between two ratings, to see how fast the arena's ladder is climbed.
/// </summary>
public sealed class ArenaEloTest : Component
{
    /// <summary>The lead that makes a win ten times as likely as a loss.</summary>
    private const float EloScale = 400f;

    public float eloA;
    public float eloB;
    public float multiplier = 1f;
    public float maxElo = 500f;
    public float maxRank = 1000f;

    /// <summary>Draws a new opponent for each fight, within <see cref="eloDiff"/> of A.</summary>
    public bool useEloDiff;

    public Vector2 eloDiff;
    public float currentRank;
    public float currentRankB;
    public float eloPerRank = 1f;
    public float eloMultiplier = 1f;

    public void ResetElo()
    {
        eloA = eloB = 0f;
        UpdateRank();
        eloMultiplier = 2f * eloPerRank * multiplier;
    }

    public void UpdateRank()
    {
        eloPerRank = maxRank / (2f * maxElo);
        currentRank = RankOf(eloA);
        currentRankB = RankOf(eloB);
        if (currentRank == currentRankB) currentRankB += eloB < eloA ? -1f : 1f;
    }

    public float GetProbabilityWinning() => 1f / (1f + MathF.Pow(10f, (eloB - eloA) / EloScale));

    public void Fight(bool aWins)
    {
        if (useEloDiff) eloB = eloA + Rng.Game.Range(eloDiff.X, eloDiff.Y);
        float gain = eloMultiplier * ((aWins ? 1f : 0f) - GetProbabilityWinning());
        eloA = Math.Clamp(eloA + gain, -maxElo, maxElo);
        eloB = Math.Clamp(eloB - gain, -maxElo, maxElo);
        UpdateRank();
    }

    public void FightAmount(int count, float winRate)
    {
        for (int i = 0; i < count; i++) Fight(Maths.Clamp01(winRate) >= Rng.Game.Value);
    }

    private float RankOf(float elo) => maxRank - eloPerRank * (maxElo + elo);
}
