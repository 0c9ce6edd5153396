/*
 * Builds a row of OptionCount buttons, numbered from 0. Each passes its own index to
 * OnOptionClicked, and the one at VideoOption is gold and carries a video mark.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class InteractChoiceUI
{
    internal static SceneObject Build(Transform? parent, Vector3 position)
    {
        var choices = new InteractChoiceUI();
        choices.m_optionButtonList = [.. Enumerable.Range(0, ChoiceInteractEvent.OptionCount).Select(choices.Option)];
        return Row(choices.m_optionButtonList).Gap(14f).Named("Choices").With(choices).In(parent!).SceneObject;
    }

    /// <summary>
    /// The caption has no text yet; Init sets it, and the icon, from the event's options.
    /// </summary>
    private PushButton Option(int index) => FaceButton(
            index == VideoOption ? Palette.Gold : Palette.Blue,
            () => OnOptionClicked(index),
            Column(Recolorable(Icons.Speech, 92f), Caption().Wrapped().Wide().Height(88f)).Gap(0f),
            index == VideoOption ? Picture(Icons.Video, 76f).On(Anchor.TopLeft, 34f, -14f) : null)
        .Size(250f, 226f).Named($"OptionBtn{index}");
}
