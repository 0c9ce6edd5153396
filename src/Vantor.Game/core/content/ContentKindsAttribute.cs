using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Vantor;

/// <summary>
/// Lets content choose among a record's subclasses with <c>"kind"</c>: the class's name without a suffix.
/// A new kind needs only its class.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
internal sealed class ContentKindsAttribute(string suffix) : Attribute
{
    private string Suffix => suffix;

    public static void AddKinds(JsonTypeInfo info)
    {
        if (info.Type.GetCustomAttribute<ContentKindsAttribute>() is not { } kinds) return;
        info.PolymorphismOptions = new() { TypeDiscriminatorPropertyName = "kind" };
        foreach (var type in info.Type.Assembly.GetTypes().Where(type => type.IsSubclassOf(info.Type) && !type.IsAbstract))
        {
            info.PolymorphismOptions.DerivedTypes.Add(
                new(type, type.Name.EndsWith(kinds.Suffix) ? type.Name[..^kinds.Suffix.Length] : type.Name));
        }
    }
}
