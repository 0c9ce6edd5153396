/*
 * Stages the people, buildings and props of the opened world. Settled moves the game past its
 * first objectives, restarts it and opens all tiles. Visit builds on that: it finds the first
 * component of a type on the map, teleports the player to an offset from it and waits two seconds.
 * Shots that need more, such as a walk or a tap, continue from the component it returns or from
 * the same game.
 */
namespace Vantor.Tools;

internal static class FolkShots
{
    private const int LaterObjective = 3;

    [Shot("trader-table")]
    private static void Table(HeadlessGame game) => Visit<TradeBehaviour>(game, new(-2.6f, -0.6f));

    [Shot("trader-selling", With = 0.5f)]
    [Shot("trader-paying", With = 1.7f)]
    private static void Selling(HeadlessGame game, float seconds)
    {
        // Visit restarts the game, so the currency is added after it and before the walk that
        // triggers the trade.
        var trader = Visit<TradeBehaviour>(game, new(-2.6f, -0.6f));
        ApplicationManager.AddCurrency(Currency.Type.Hard, 60);
        // The walk stops on the trigger, so the wait is measured from there: 0.5 seconds for one
        // shot and 1.7 for the other.
        game.WalkTo(trader, until: () => trader.isTriggered).Wait(seconds);
    }

    [Shot("station-worker")]
    private static void Station(HeadlessGame game) => Visit<TaskBehaviour>(game, new(-2.4f, -0.5f));

    [Shot("figure-staring")]
    private static void Staring(HeadlessGame game) => Visit<IKStareAtPlayer>(game, new(2.2f, -1.2f));

    [Shot("talker-typing")]
    private static void Typing(HeadlessGame game)
    {
        // Starts almost 4 units away and walks in, so that the short wait begins when the bubble
        // is triggered. Choices instead lands about 1.5 units away and lets Visit's two seconds
        // pass.
        var talker = Visit<ChoiceInteractBehaviour>(game, new(-3.8f, 0.8f));
        game.WalkTo(talker, until: () => talker.m_bubbleDisplayPlayerTrigger.isTriggered).Wait(seconds: 0.15f);
    }

    [Shot("talker-choices")]
    private static void Choices(HeadlessGame game) => Visit<ChoiceInteractBehaviour>(game, new(-1.4f, -0.5f));

    [Shot("coach-offer")]
    private static void Offer(HeadlessGame game) => Visit<TaskSpeedInteractBehaviour>(game, new(1.5f, -0.3f));

    [Shot("coach-buff")]
    private static void Buff(HeadlessGame game)
    {
        Offer(game);
        game.Tap("InteractFreeBtn").Wait(seconds: 1);
    }

    [Shot("house-closed")]
    private static void Closed(HeadlessGame game) => Visit<BuildingBehaviour>(game, new(1.5f, -4f));

    /// <summary>
    /// Differs from Closed only in distance: about 0.6 units from the building here, against about
    /// 4.3 there.
    /// </summary>
    [Shot("house-open")]
    private static void Open(HeadlessGame game) => Visit<BuildingBehaviour>(game, new(0.4f, -0.4f));

    [Shot("prop-splash", With = 0.15f)]
    [Shot("prop-floating", With = 4f)]
    private static void Splash(HeadlessGame game, float seconds)
    {
        var tile = Settled(game).Tile(0, 1);
        var ball = tile.SceneObject.GetInChildren<InteractableElement>()!.Transform;

        // Trees and a stump stand between the ball and the water. Its tile's south-east corner looks onto a pond.
        ball.Position = tile.Transform.Position + new Vector3(2.5f, ball.Position.Y, -1.5f);
        // The splash plays as the ball meets the water, well before it has sunk below the surface.
        game.Frames(2).WalkTo(ball.Position.WithY(0f) + Vector3.Left * 2f)
            .Run(Vector2.UnitX * 0.55f, 2f, until: () => ball.Position.Y < Scenery.Water!.Level + 0.5f)
            .WaitUntil(() => ball.Position.Y < Scenery.Water!.Level + 0.5f).Wait(seconds);
    }

    [Shot("behind-a-tree")]
    private static void BehindATree(HeadlessGame game)
    {
        // One candidate spot per tree, 1.4 units forward of it. The query is lazy, so trees are
        // tried in order until CanWalk accepts a spot; if none does, First throws and the shot
        // fails.
        var spots = Settled(game).Map.SceneObject.GetAllInChildren<TreeFade>()
            .Select(tree => tree.Transform.Position + Vector3.Forward * 1.4f);
        game.Player.playerMovement.TeleportInstantly(spots.First(game.Player.playerMovement.CanWalk));
        game.Wait(seconds: 2);
    }

    // The words of a sign by the screen's side, which stay on the screen.
    [Shot("sign-near-edge")]
    private static void SignNearEdge(HeadlessGame game)
    {
        Settled(game).Wait(seconds: 1);
        FloatingNumber.ShowLockText(game.Player.Transform.Position + Vector3.Right * 2.8f, Terms.Get("Sign_Storm"));
        game.Wait(seconds: 0.5f);
    }

    // Past the first steps and their hints, with the whole world open.
    private static HeadlessGame Settled(HeadlessGame game)
    {
        // Grants the experience set for a level-up. This and the objective index have to be
        // written before the restart, and the tiles opened after it.
        ApplicationManager.AddCurrency(Currency.Type.PlayerXP, (ulong)GameContent.config.idleArcade.xpToLevelUp);
        ApplicationManager.datas.ObjectiveIndex = LaterObjective;
        return game.Restart().OpenAllTiles();
    }

    /// <summary>
    /// The offset is measured in the ground plane from the thing found. If the map holds no such
    /// component, the lookup gives null and the shot fails at the teleport.
    /// </summary>
    private static T Visit<T>(HeadlessGame game, Vector2 offset) where T : Component
    {
        // Searched for only after Settled, because objects found before its restart would belong
        // to the earlier scene.
        var thing = Settled(game).Map.SceneObject.GetInChildren<T>()!;
        game.Player.playerMovement.TeleportInstantly(thing.Transform.Position + offset.OnGround());
        game.Wait(seconds: 2);
        return thing;
    }
}
