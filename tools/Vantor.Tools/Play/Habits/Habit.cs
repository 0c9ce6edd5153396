using Vantor.Scene.MainScene.UI;

namespace Vantor.Tools.Play;

/// <summary>Something that the player does in the world whenever there is cause.</summary>
internal abstract partial class Habit : Behaviour
{
    protected static GamePanel Hud => MainSceneUIManager.Instance.GetPanel<GamePanel>();

    /// <summary>The most urgent comes first.</summary>
    public static Habit[] InOrder(AutoPlayer player)
    {
        Habit[] habits =
        [
            new Fighting(),
            new Healing(),
            new TeamCare(),
            new Hatching(),
            new Trading(),
            new BossHunting(),
            new FollowingTheCard(),
            new Completing(),
        ];
        foreach (var habit in habits) habit.Player = player;
        return habits;
    }

    /// <summary>Does a few seconds' worth, or returns false if there is nothing to do.</summary>
    public abstract bool Act();
}
