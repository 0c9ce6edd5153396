namespace Vantor;

/// <summary>A character's choice that is still running. The fields' names are keys of the save file.</summary>
public sealed class Choice
{
    public string choiceName = "";
    public float remainingDuration;
    public ChoiceInteractBehaviour.ChoiceState currentChoiceState;

    /// <summary>Counts one frame down. Returns whether the time has run out.</summary>
    public bool Tick()
    {
        remainingDuration -= Time.Delta;
        return remainingDuration < 0f;
    }
}
