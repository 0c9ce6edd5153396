namespace Vantor;

/// <summary>The arena's ladder, rank 1 at its top. Only the player's rating is saved; the rest is computed.</summary>
public sealed class RankManager : Singleton<RankManager>
{
    /// <summary>The rating gap at which the better player is expected to win ten times as often.</summary>
    private const float EloScale = 400f;

    private const float ShownPointsPerElo = 100f;
    private const int ShownDigits = 3;

    // A prime, so that neighbours on the ladder have avatars from far apart in the catalogue.
    private const int IconStride = 107;

    private int m_currentPlayerRank;
    private float m_eloPerRank;

    /// <summary>After every change of rating, whether or not the rank moved.</summary>
    public static event Action<int>? onRankChanged;

    public static int playerRank => Instance.m_currentPlayerRank;

    /// <summary>Despite its name, the ranks that one rating point is worth.</summary>
    public static float eloPerRank => Instance.m_eloPerRank;

    /// <summary>The rating at stake in a match, before the match's own multiplier.</summary>
    public static float eloMultiplier { get; private set; } = 1f;

    private static GameConfig.QuorrelSettings settings => ApplicationManager.config.quorrel;
    private static GameDatas datas => ApplicationManager.datas;

    public static void Initialize()
    {
        Instance.m_eloPerRank = settings.maxRank / settings.maxElo;
        UpdatePlayerRank();
        eloMultiplier = eloPerRank * settings.eloGainMultiplier;
    }

    public static void UpdatePlayerRank()
    {
        Instance.m_currentPlayerRank = GetRankFromElo(datas.playerElo);
        onRankChanged?.Invoke(playerRank);
    }

    public static int GetRankFromElo(float elo) =>
        Math.Clamp(Maths.CeilToInt(settings.maxRank - 1 - eloPerRank * elo), 0, settings.maxRank) + 1;

    public static float GetEloAtRank(int rank) =>
        rank == playerRank ? datas.playerElo : settings.maxElo * (1f - Maths.InverseLerp(1f, settings.maxRank, rank));

    /// <param name="percent">0 at the top of the ladder, 1 at its bottom.</param>
    public static int GetRankFromPercent(float percent) =>
        Maths.RoundToInt(Math.Clamp(settings.maxRank * percent, 1f, settings.maxRank));

    public static float GetProbabilityWinning(float playerElo, float opponentElo) =>
        1f / (1f + MathF.Pow(10f, (opponentElo - playerElo) / EloScale));

    public static void RegisterMatchResult(float opponentElo, bool playerWin, float eloMult)
    {
        float surprise = (playerWin ? 1f : 0f) - GetProbabilityWinning(datas.playerElo, opponentElo);
        datas.playerElo = Math.Clamp(datas.playerElo + surprise * (eloMultiplier * eloMult), 0f, settings.maxElo);
        UpdatePlayerRank();
    }

    /// <summary>May lift the rating above the maximum, until the next match.</summary>
    public static void AddEloToPlayer(float amount)
    {
        datas.playerElo += amount;
        UpdatePlayerRank();
    }

    public static string GetReadableElo(float elo) => MathHelper.ConvertToEngineeringNotation(
        (ulong)Maths.RoundToInt(MathF.Max(0f, elo * ShownPointsPerElo)), ShownDigits, ShownDigits);

    public static string GetReadableEloAtRank(int rank) => GetReadableElo(GetEloAtRank(rank));

    /// <summary>The player's name is as typed: escape it before putting it into rich text.</summary>
    public static string GetNameAtRank(int rank) =>
        (rank == playerRank ? datas.playerName : NicknameGenerator.GetPersistantNickname(rank)).ToUpperInvariant();

    public static int GetIconIDAtRank(int rank) =>
        rank == playerRank ? datas.arenaPlayerIconID : rank * IconStride % ApplicationManager.assets.tavvikInfosList.Count;

    protected override void OnStart()
    {
        if (GameDatas.isInitialized) Initialize();
        else GameDatas.onDatasInitialized += Initialize;
    }

    protected override void OnDestroy() => GameDatas.onDatasInitialized -= Initialize;
}
