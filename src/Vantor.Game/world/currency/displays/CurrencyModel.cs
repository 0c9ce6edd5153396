namespace Vantor;

/// <summary>
/// Marks a currency's model, which is upright about its middle. Carried stacks copy it and loose pieces borrow its mesh.
/// </summary>
public class CurrencyModel : Component
{
    private static readonly Dictionary<Currency.Type, CurrencyModel?> Samples = [];

    /// <summary>Null for a card, which comes with its icon already on it.</summary>
    public MeshRenderer? meshRenderer;

    /// <summary>A sample to read from; it is not in the scene.</summary>
    internal static CurrencyModel? Of(GameAssets.CurrencyAsset look)
    {
        if (Samples.TryGetValue(look.type, out var sample)) return sample;
        var made = look.stackTemplate();
        made.SetActive(false);
        made.Destroy();
        return Samples[look.type] = made.Get<CurrencyModel>();
    }
}
