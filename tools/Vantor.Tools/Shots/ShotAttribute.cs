using System.Reflection;

namespace Vantor.Tools;

/// <summary>
/// Marks a static method that takes a freshly launched <see cref="HeadlessGame"/> and brings it into a state worth a picture.
/// Repeat it for further sizes.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ShotAttribute(string name, int width = 540, int height = 960) : Attribute
{
    public string Name => name;
    public Vector2Int Size => new(width, height);

    /// <summary>Handed to the method as its second argument, so that one method can stage a row of shots.</summary>
    public object? With { get; init; }

    public static IEnumerable<(ShotAttribute Shot, MethodInfo Method)> FindAll() => typeof(ShotAttribute).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .SelectMany(method => method.GetCustomAttributes<ShotAttribute>().Select(shot => (shot, method)))
        .OrderBy(found => found.shot.Name, StringComparer.Ordinal);

    public void Stage(MethodInfo method, HeadlessGame game) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, With is null ? [game] : [game, With], null);
}
