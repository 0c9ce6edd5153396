/*
 * Takes the player onto the wardrobe's pad and gives access to the panel that opens there, whose
 * tabs and item buttons OpenTab and ItemButton then use.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools;

public sealed partial class HeadlessGame
{
    public CollectionPanel Wardrobe => MainSceneUIManager.Instance.GetPanel<CollectionPanel>();

    /// <summary>Opens every tile, without the shop showing itself off, and walks onto the wardrobe's pad.</summary>
    public HeadlessGame EnterWardrobe()
    {
        // Still off after OpenAllTiles, which puts back the value it found.
        ApplicationManager.config.application.enableInAppPopup = false;
        OpenAllTiles();
        return WalkTo(SceneTree.Find<CollectionInteractBehaviour>()!)
            .WaitUntil(() => Wardrobe.SceneObject.IsActive, what: "the wardrobe opens").Wait(seconds: 1);
    }

    public HeadlessGame OpenTab(UnlockableContentType category) => Tap($"Tab{(int)category}Btn").Wait(seconds: 0.4f);

    /// <summary>
    /// Single throws unless exactly one button carries the name.
    /// </summary>
    public SkinBtn ItemButton(string item) => Wardrobe.Buttons.Single(button => button.Content.name == item);
}
