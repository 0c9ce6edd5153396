/*
 * Brings the arena to a chosen moment of its intro, match or end screen. Prepare comes first in
 * each shot: it enters the world, sets both sides and hides the main UI. After it, StartIntro or
 * StartMatch opens the arena, and only then are attacks, statuses or damage applied. The value
 * after With in a Shot attribute arrives as the method's second parameter, so that one method
 * serves several shots.
 */
using Vantor.Scene.MainScene.UI;

namespace Vantor.Tools;

/// <summary>The arena's scenes, without the screens that lie over them.</summary>
internal static class StadiumShots
{
    private const int Level = 20;

    [Shot("arena-flight-0", With = 0f)]
    [Shot("arena-flight-1", With = 1.1f)]
    [Shot("arena-flight-2", With = 1.7f)]
    [Shot("arena-flight-3", With = 2.7f)]
    [Shot("arena-flight-wide", 1600, 900, With = 0.5f)]
    private static void Flight(HeadlessGame game, float seconds)
    {
        Prepare(game, "plippin").StartIntro().Wait(seconds: 1f);
        // The shot's seconds count from this call, not from the start of the intro a second
        // earlier.
        ArenaIntroCamera.PlayAnimation();
        game.Wait(seconds);
    }

    [Shot("arena-flight-path", 1600, 900)]
    private static void FlightPath(HeadlessGame game)
    {
        Prepare(game, "plippin").StartIntro().Wait(seconds: 1f);
        // Puts the preview mesh of the camera's flight into the scene as an ordinary object.
        new SceneObject("Path").Add(new MeshRenderer { Mesh = ArenaIntroCamera.Instance.BuildPreview() });
        // Moves the camera 60 units above the arena's centre and off to one side, to look on from
        // outside the path.
        ArenaIntroCamera.Instance.Transform.Position = ArenaSettings.centre + new Vector3(-30f, 60f, 20f);
    }

    [Shot("arena-ring", With = "plippin")]
    [Shot("arena-ring-wide", 1600, 900, With = "grovalo")]
    private static void Ring(HeadlessGame game, string opponent)
    {
        Prepare(game, opponent).StartMatch().Wait(seconds: 0.2f);
        ArenaManager.AttackPressed();
        // Attack was pressed once, so this waits for the opponent's life to drop below 1, then
        // three frames more.
        game.WaitUntil(() => game.Arena.GetOpponentLife() < 1f).Frames(3);
    }

    [Shot("arena-statuses")]
    private static void Statuses(HeadlessGame game)
    {
        var arena = Prepare(game, "maelstrix").StartMatch().Arena;
        // Two statuses for each side. Each is given 4 seconds and so outlasts the 1.5 seconds of
        // waiting.
        arena.SetPoison(onAlly: true, 4f);
        arena.SetSlow(onAlly: true, 4f);
        arena.SetBurn(onAlly: false, 4f);
        arena.SetStun(onAlly: false, 4f);
        game.Wait(seconds: 1.5f);
    }

    [Shot("arena-close-up-plant", With = 0)]
    [Shot("arena-close-up-fire", With = 1)]
    [Shot("arena-close-up-water", With = 2)]
    [Shot("arena-close-up-mystic", With = 3)]
    [Shot("arena-close-up-electric", With = 4)]
    private static void CloseUp(HeadlessGame game, int element) => Special(game, element).Wait(seconds: 1.75f);

    /// <summary>
    /// The wait ends once the ally's effect transform holds more than one child. The 0.63 seconds
    /// therefore run from the effect's appearance, however long the attack takes to get there.
    /// </summary>
    [Shot("arena-cast-plant", With = 0)]
    [Shot("arena-cast-fire", With = 1)]
    [Shot("arena-cast-water", With = 2)]
    [Shot("arena-cast-mystic", With = 3)]
    [Shot("arena-cast-electric", With = 4)]
    private static void Cast(HeadlessGame game, int element) =>
        Special(game, element).WaitUntil(() => game.Arena.m_ally.effectTfm.Children.Count > 1).Wait(seconds: 0.63f);

    [Shot("arena-podium-won", With = true)]
    [Shot("arena-podium-lost", With = false)]
    private static void Podium(HeadlessGame game, bool won)
    {
        var arena = Prepare(game, "maelstrix").StartMatch().Arena;
        // Damage without bound ends the match at one blow, whatever the level or health.
        if (won) arena.DamageOpponent(float.MaxValue);
        else arena.DamageAlly(float.MaxValue);
        game.WaitFor(ArenaState.InEndScreen).Wait(seconds: 3f);
    }

    private static HeadlessGame Special(HeadlessGame game, int element)
    {
        // The element is the index into the families by type, and the first family of that type is
        // taken.
        var family = GameContent.assets.GetAllTavvikFamilyInfosByType()[element][0];
        // The remainder varies the form and keeps the index in range: in a family of three,
        // elements 0 to 4 give forms 0, 1, 2, 0 and 1.
        Prepare(game, family.familyMemberList[element % family.familyMemberList.Count].name).StartMatch();
        // The opponent casts, since it is the side whose species was chosen above.
        game.Arena.SpecialAttack(isAlly: false);
        return game;
    }

    private static HeadlessGame Prepare(HeadlessGame game, string opponent)
    {
        game.EnterWorld().WithTeam(Level, "brazzik").WithOpponent(Level, opponent);
        // Must follow EnterWorld, as the manager has to be in the scene to be found.
        SceneTree.Find<MainSceneUIManager>()!.SceneObject.SetActive(false);
        return game;
    }
}
