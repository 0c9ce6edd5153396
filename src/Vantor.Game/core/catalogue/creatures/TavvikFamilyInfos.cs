using System.Text.Json.Serialization;

namespace Vantor;

/// <summary>A creature family: its forms and what they have in common.</summary>
public sealed class TavvikFamilyInfos : INamedContent<TavvikFamilyInfos>
{
    private const int LevelsPerUnlistedEvolution = 25;

    /// <summary>The rarest family's <see cref="starCount"/>.</summary>
    public const int MostStars = 5;

    /// <summary>The position in the catalogue.</summary>
    [JsonIgnore]
    public int index;

    public TavvikElementType tavvikFamilyElementType;
    public required BaseStatisticsConfig statisticsConfig;
    public int starCount = 1;

    /// <summary>Scales strength, prices and drops alike.</summary>
    public float powerScaleMultiplier = 1f;

    public float attackMultiplier = 1f;
    public float healthMultiplier = 1f;
    public float enemyHealthMultiplier = 1f;
    public required List<TavvikInfos> familyMemberList;

    /// <summary>The level needed to leave each form.</summary>
    public List<int> levelToEvolveList = [];

    public required string name { get; init; }

    static IEnumerable<TavvikFamilyInfos> INamedContent<TavvikFamilyInfos>.All =>
        GameContent.With<FamiliesTopic>().tavvikFamilyInfosList;

    public override string ToString() => name;

    internal void CompleteEvolveLevels()
    {
        while (levelToEvolveList.Count < familyMemberList.Count - 1)
        {
            levelToEvolveList.Add(LevelsPerUnlistedEvolution * (levelToEvolveList.Count + 1));
        }
    }
}
