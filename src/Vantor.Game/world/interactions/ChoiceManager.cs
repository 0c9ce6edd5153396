/*
 * Ticks each running choice once per frame, and when Tick returns true, raises onChoiceEnd with
 * its name and drops it. The list is the one in ApplicationManager.datas, so nothing is ticked
 * until GameDatas is initialized.
 */
namespace Vantor;

/// <summary>Counts the running choices down.</summary>
public sealed class ChoiceManager : Component
{
    /// <summary>With the choice's name, while it is still listed.</summary>
    public static event Action<string>? onChoiceEnd;

    private static ObservedList<Choice> running => ApplicationManager.datas.currentChoices;

    public static void AddChoice(Choice choice) => running.Add(choice);

    public static bool HasChoiceOfName(string name) => GetChoiceOfName(name) is not null;

    public static Choice? GetChoiceOfName(string name) => running.FirstOrDefault(choice => choice.choiceName == name);

    protected override void OnFrame()
    {
        if (!GameDatas.isInitialized) return;
        // Counts down, so removing entry i does not shift the entries still to be visited.
        for (int i = running.Count - 1; i >= 0; i--)
        {
            var choice = running[i];
            if (!choice.Tick()) continue;
            onChoiceEnd?.Invoke(choice.choiceName);
            running.Remove(choice);
        }
    }
}
