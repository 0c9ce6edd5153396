/*
 * Builds a small notice from the kit's widgets and opens it through the main scene's UI manager.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;
using static Vantor.UI.Kit;

namespace Vantor.Tools;

/// <summary>The least that a notice needs, since the game has none of its own.</summary>
public sealed class SampleInfoPopup : AInfoPopup
{
    public float Scale => m_mainContainerRectTfm.LocalScale.X;

    public static SampleInfoPopup Open()
    {
        // Added before it is opened, because OpenPopup is given only the type and no instance.
        MainSceneUIManager.Instance.Add<SampleInfoPopup>();
        return MainSceneUIManager.Instance.OpenPopup<SampleInfoPopup>();
    }

    /// <summary>
    /// Parts fills two inherited fields, and Scale reads the first of them.
    /// </summary>
    protected override void BuildLayout() => this.Holds(StillDialog(
        Stage(360f, Palette.Sky, Picture(Icons.Map, 240f)),
        Body().Says("There is more of the island to see."),
        Ribbon(Title().Says("Explore!")),
        m_closeButton = CloseButton()).Parts(out m_mainContainerRectTfm, out m_modalImg));
}
