namespace Vantor.Game.Tests;

public sealed class PartingTests
{
    [Fact]
    public void ACreatureSpawnedInTheFrameInWhichThePlayerLeavesStartsNoFight()
    {
        using var game = HeadlessGame.Start().WithStarter();

        // Made before the camp, it takes its turn after the player's owner and before the camp's, as a zone's spawner does.
        var spawner = new SceneObject("Spawner").Add<OnceInAFrame>();
        var camp = game.Frames(1).SpawnWild(Vector3.Right * 2f, level: 1, "tubbin", "tubbin");
        game.WaitUntil(() => game.Owner.isInFight);
        camp.tavvikGroup.linkedTavviks[0].TakeDamage(float.MaxValue);

        camp.Transform.Position += Vector3.Right * 20f;
        spawner.Due = () => camp.SpawnTavvik(new(HeadlessGame.Species("tubbin"), 1), spawnFullHp: true);
        Assert.False(game.Frames(2).Owner.isInFight);
    }

    private sealed class OnceInAFrame : Component
    {
        public Action? Due { get; set; }

        protected override void OnFrame()
        {
            Due?.Invoke();
            Due = null;
        }
    }
}
