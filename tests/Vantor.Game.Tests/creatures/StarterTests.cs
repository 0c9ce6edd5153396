/*
 * Plays the first launch through taps and held keys, to check that a starter can be chosen only
 * once the choice is shown, and that it is kept after quitting.
 */
namespace Vantor.Game.Tests;

public sealed class StarterTests
{
    [Fact]
    public void NoStarterCanBePickedBetweenTheConsentAndTheReveal()
    {
        // The short wait after the consent lands before the reveal, when the button must not react
        // yet.
        using var game = HeadlessGame.Create().Launch().Wait(seconds: 3).AnswerConsent().Wait(seconds: 0.3f);

        Assert.False(game.CanTap("Starter0Btn"));
        Assert.Single(game.ChooseStarter().Team);
    }

    [Fact]
    public void ANewPlayerChoosesAStarterOnce()
    {
        using var game = HeadlessGame.Create().Launch().ReachStarterChoice().Wait(seconds: 0.5f);
        var panel = SceneTree.Find<ChooseTavvikPanel>()!;
        var start = game.Owner.position;
        // HoldKeys without arguments lets go of W, so the key cannot move the player later on.
        game.HoldKeys(Key.W).Wait(seconds: 0.5f).HoldKeys();
        Assert.Equal(start, game.Owner.position);
        Assert.False(panel.startButton.isInteractable);
        Assert.False(MoneyTopCanvas.Instance.Visible);

        // Another starter is tapped first, so the team below shows that the later choice counts.
        game.Tap("Starter2Btn").ChooseStarter(1).Wait(seconds: 0.5f);

        var starter = GameContent.assets.starterTavviks[1];
        Assert.Equal((starter, 1), (game.Team.Single().tavvikInfos, game.Team[0].level));
        Assert.Equal(starter.index - 1, ApplicationManager.datas.arenaPlayerIconID);
        Assert.IsType<GamePanel>(panel.UIManager.currentPanel);
        Assert.True(MoneyTopCanvas.Instance.Visible);
        Assert.Equal(GameManager.Instance.level.m_look.Fog, Scenery.Fog);
        Assert.InRange(Vector3.Distance(ApplicationManager.mainCamera.Transform.Position, start), 0f, 50f);
        Assert.NotEqual(start, game.Run(Vector2.UnitX, seconds: 0.3f).Owner.position);

        game.Quit().Launch().AnswerConsent();
        Assert.Null(SceneTree.Find<StarterManager>());
        // The second launch is compared by name, not by reference.
        Assert.Equal(starter.name, game.Team.Single().tavvikInfos.name);
    }
}
