/*
 * Stages creatures in the open world for named shots: choosing a starter, walking, fighting, a
 * boss and healing. Each method takes the headless game, gives it a team or wild opponents, and
 * returns at the moment to be seen. Calls chain because the helpers hand the game back, and the
 * waits between them let the game play on.
 */
namespace Vantor.Tools;

internal static class CreatureShots
{
    [Shot("starter")]
    private static void Choice(HeadlessGame game) => game.Quit().Launch().ReachStarterChoice().Wait(seconds: 2);

    [Shot("starter-chosen")]
    [Shot("starter-wide", 1280, 720)]
    private static void Chosen(HeadlessGame game) =>
        game.Quit().Launch().ReachStarterChoice().Wait(seconds: 1).Tap("Starter1Btn").Wait(seconds: 1.2f);

    [Shot("first-steps")]
    private static void FirstSteps(HeadlessGame game) => game.WithStarter(1).Run(Vector2.UnitY, 0.4f).Wait(seconds: 2.5f);

    [Shot("fight")]
    private static void Fight(HeadlessGame game)
    {
        var camp = game.WithTeam(2, "brazzik", "plippin").Wait(1).SpawnWild(new(-3.3f, 0f, 1.5f), 6, "dribbo", "nettik");
        // Waits for the fight itself and not for a set time: ten frames after the first wild
        // creature falls below 60% health.
        game.WaitUntil(() => camp.tavvikGroup.linkedTavviks.Any(wild => wild.healthRatio < 0.6f)).Frames(10);
    }

    [Shot("full-team")]
    private static void FullTeam(HeadlessGame game) => WithLastForms(game).Run(-Vector2.UnitX, 0.5f).Wait(seconds: 3);

    [Shot("fight-crowded")]
    private static void Crowded(HeadlessGame game)
    {
        WithLastForms(game).Wait(1).SpawnWild(new(-2.5f, 0f, 2f), 36, "dribbo", "nettik", "tubbin");
        game.Wait(seconds: 2.2f);
    }

    [Shot("boss")]
    private static void Boss(HeadlessGame game)
    {
        // OpenAllTiles comes first, then the last tile with a boss owner is taken. Last throws if
        // no tile has one.
        var tile = game.WithTeam(4, "brazzik", "plippin").OpenAllTiles().Wait(1)
            .Map.tiles.Values.Last(t => t.bossOwner is not null);
        // Lands 7 units short of the tile, so that the walk below leads into the fight.
        game.Player.playerMovement.Teleport(tile.Transform.Position + new Vector3(-1.5f, 0f, -7f), fade: true);

        // The team comes running from the spawn point.
        game.Wait(seconds: 12).WalkTo(tile, until: () => game.Owner.isInFight).Wait(seconds: 2.5f);
    }

    [Shot("healing")]
    private static void Healing(HeadlessGame game)
    {
        // Leaves each member a single point of health, so that the zone has something to heal.
        foreach (var member in game.WithTeam(2, "mossip", "plippin").Team) member.Health = 1f;
        game.WalkTo(GameManager.Instance.level.healZone.Position).Wait(seconds: 1.2f);
    }

    // A family joins at its first form whatever form was caught, so the team evolves as a player's would.
    private static HeadlessGame WithLastForms(HeadlessGame game) => game.WithTeam(
        25, [.. GameContent.assets.tavvikFamilyInfosList.Take(5).Select(family => family.familyMemberList[0].name)]).EvolveTeam();
}
