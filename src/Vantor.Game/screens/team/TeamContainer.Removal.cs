namespace Vantor;

public sealed partial class TeamContainer
{
    /// <summary>Asks the team bar to drop this creature's entry; with none, one entry whose creature is gone.</summary>
    public static event Action<Tavvik?>? removeTavvikContainer;

    internal static void RaiseRemoveTavvikContainer(Tavvik? tavvik) => removeTavvikContainer?.Invoke(tavvik);
}
