using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>Opens the world and puts the player a few steps in front of its portal.</summary>
    public HeadlessGame StandBeforePortal()
    {
        OpenAllTiles().Wait(seconds: 1);
        Player.playerMovement.Teleport(SceneTree.Find<WorldSwapBehaviour>()!.Transform.ToWorld(new(0f, 0f, -2.5f)), fade: false);
        return Frames(2);
    }

    /// <summary>Ends with the world map open.</summary>
    public HeadlessGame EnterPortal() => StandBeforePortal().WalkTo(SceneTree.Find<WorldSwapBehaviour>()!).Wait(seconds: 0.6f);

    /// <summary>Picks a world on the open map and waits until it can be played.</summary>
    public HeadlessGame ChooseWorld(int index)
    {
        var map = MainSceneUIManager.Instance.GetPopup<WorldMapPopup>();
        return Tap($"World{index}Btn").WaitUntil(() => !map.SceneObject.IsActive).WaitUntilUncovered();
    }
}
