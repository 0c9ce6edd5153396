/*
 * Lists the states of a choice, whose order fixes their saved numbers.
 */
namespace Vantor;

public partial class ChoiceInteractBehaviour
{
    /// <summary>Saved by number.</summary>
    public enum ChoiceState
    {
        WaitingForChoice,
        FirstOption,
        SecondOption,
        ThirdOption,
    }
}
