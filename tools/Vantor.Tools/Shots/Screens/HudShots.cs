/*
 * Shows the heads-up display at different points of progress, from the first steps to a full team.
 * The shots enter the world first and then write the objective, team, money and settings straight
 * into the game's data. AtObjective and FirstForms supply the objective and the species names. The
 * data and the config are shared by the whole game, not kept by a shot.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools;

internal static class HudShots
{
    private static GameDatas Datas => ApplicationManager.datas;

    [Shot("hud-first-steps")]
    private static void FirstSteps(HeadlessGame game) => game.EnterWorld().WithStarter().Wait(seconds: 3);

    [Shot("hud-fight")]
    private static void Fight(HeadlessGame game)
    {
        // EnterWorld is an argument, so it has run before the objective is set.
        AtObjective(game.EnterWorld(), objective: 4).WithTeam(level: 3, FirstForms(0, 2)).GiveSoft(1230);
        // The wild species below are put into the collection first, so the fight is against ones
        // already caught.
        foreach (string name in FirstForms(3, 2)) Datas.AddTavvikToCollection(HeadlessGame.Species(name), level: 1);
        game.SpawnWild(new(0f, 0f, 3f), level: 5, FirstForms(3, 2));
        game.Wait(seconds: 3.8f);
    }

    [Shot("hud-full")]
    [Shot("hud-full-small", 360, 640)]
    [Shot("hud-full-wide", 1600, 900)]
    private static void Full(HeadlessGame game)
    {
        // Two calls make one team of mixed levels: three members at level 2 and one at level 40.
        AtObjective(game.EnterWorld(), objective: 30).WithTeam(level: 2, FirstForms(0, 3)).WithTeam(level: 40, FirstForms(3, 1));
        ApplicationManager.config.quorrel.minMaxTavvikEquiped = new(2, 6);
        ApplicationManager.config.quorrel.countToUnlockTeamSlot = [1, 2, 3, 4];
        Datas.nbrTeamSlot = 5;
        Datas.levelProgression = 1;
        // The HUD is switched off here and on again below, so that it comes up with the slots and
        // limits just set.
        game.GiveSoft(123_456).Hud.SceneObject.SetActive(false);
        game.Hud.SceneObject.SetActive(true);
        // One member is hurt and the next has no health left, to show both states beside healthy
        // ones.
        game.Team[1].Health *= 0.4f;
        game.Team[2].Health = 0f;
        game.Wait(seconds: 1.5f);
    }

    [Shot("hud-capture")]
    private static void Capture(HeadlessGame game)
    {
        // The capture is the second entry of the starter list, put in the buffer for the HUD to
        // pick up.
        game.EnterWorld().WithStarter().Player.AddTavvikToCaptureBuffer(GameContent.assets.starterTavviks[1], level: 1);
        game.Wait(seconds: 1);
    }

    [Shot("hud-tutorials")]
    private static void Tutorials(HeadlessGame game)
    {
        AtObjective(game.EnterWorld(), objective: 2).WithStarter().GiveSoft(100).Hud.SpawnSwapTutorialFingerTuto();
        LevelUpTavvikObjectiveInfo.IndicatorLevelUpAsked = true;
        game.TeamBar.ShowTutorialFinger();
        game.Wait(seconds: 1.5f);
    }

    [Shot("game-over")]
    private static void GameOver(HeadlessGame game) => game.EnterWorld().WithStarter().LoseAFight();

    [Shot("upgrade-rows")]
    private static void UpgradeRows(HeadlessGame game)
    {
        game.EnterWorld().GiveSoft(500);
        var card = Kit.Sheet().On(Anchor.Center).In(MainSceneUIManager.Instance.overlayLayer).Transform;
        (int Progress, ulong Price)[] rows = [(-1, 0), (9, 1250), (18, 1), (2, 120)];
        // ToList builds all the rows, as Select alone would build none until asked. The last one
        // then gets the tutorial animation.
        rows.Select(row => new SampleUpgrade(card, row.Progress, row.Price)).ToList()[^1].Row.CreateTutoAnimation();
        game.Wait(seconds: 0.4f);
    }

    private static HeadlessGame AtObjective(HeadlessGame game, int objective)
    {
        // Writes to the shared data and returns the game only so that calls can be chained.
        Datas.ObjectiveIndex = objective;
        return game;
    }

    /// <summary>
    /// FirstForms(3, 2) names the first forms of the fourth and fifth families. GetRange throws if
    /// the list is shorter than that.
    /// </summary>
    private static string[] FirstForms(int from, int count) =>
        [.. GameContent.assets.tavvikFamilyInfosList.GetRange(from, count).Select(family => family.familyMemberList[0].name)];
}
