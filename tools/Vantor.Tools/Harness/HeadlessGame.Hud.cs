using Vantor.Scene.MainScene.UI;

namespace Vantor.Tools;

public sealed partial class HeadlessGame
{
    public GamePanel Hud => MainSceneUIManager.Instance.GetPanel<GamePanel>();

    public TeamContainer TeamBar => Hud.SceneObject.GetInChildren<TeamContainer>(includeInactive: true)!;

    /// <summary>Sets the team against an unbeatable foe and waits for the game-over pop-up. The foe then leaves.</summary>
    public HeadlessGame LoseAFight()
    {
        var foe = SpawnWild(new(0f, 0f, 2f), level: 40, GameContent.assets.starterTavviks[1].name);
        WaitUntil(Player.IsTeamDead);
        foe.tavvikGroup.linkedTavviks[0].DestroyTavvik(withAnimation: false);
        return Wait(seconds: 0.7f);
    }
}
