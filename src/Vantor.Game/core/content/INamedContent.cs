namespace Vantor;

/// <summary>A record that one file defines and that other files refer to by its name.</summary>
internal interface INamedContent<TSelf> where TSelf : class, INamedContent<TSelf>
{
    string name { get; }

    /// <summary>Every record of the kind, through <see cref="GameContent.With"/>.</summary>
    static abstract IEnumerable<TSelf> All { get; }
}
