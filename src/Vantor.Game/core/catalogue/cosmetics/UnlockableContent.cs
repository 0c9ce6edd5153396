using System.Text.Json.Serialization;

namespace Vantor;

/// <summary>One cosmetic item.</summary>
public sealed class UnlockableContent : INamedContent<UnlockableContent>
{
    public required string displayName;

    /// <summary>Always that of the category which holds the item.</summary>
    [JsonIgnore]
    public UnlockableContentType unlockableContentType;

    public Rarity rarity;
    public ClaimType claimType;

    /// <summary>The claims needed to own it.</summary>
    public int itemRVCountPrice;

    public int price;
    public Sprite icon = null!;

    /// <summary>A model on the trainer's skeleton; absent for wearing nothing.</summary>
    public string? model;

    /// <summary>What still shows of it under an item that covers it.</summary>
    public string? coveredModel;

    /// <summary>The categories that it covers.</summary>
    public UnlockableContentType[] hides = [];

    /// <summary>For a character skin: the whole character that wears it.</summary>
    [JsonIgnore]
    public Template contentToLoad = null!;

    public required string name { get; init; }
    public Sprite iconOutline { get => field ?? icon; set; }

    static IEnumerable<UnlockableContent> INamedContent<UnlockableContent>.All =>
        GameContent.With<CosmeticsTopic>().unlockableContentInfoArray.SelectMany(category => category.unlockableContentArray);
}
