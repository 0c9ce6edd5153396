/*
 * Stages a long hunt in the last world of the content. GatherTeam prepares the team, the
 * collection and the experience, Travel changes worlds, and OpenTheWorld then acts on the map that
 * stands, so it has to follow Travel. Play lets a minute pass unseen before it hunts for thirty
 * seconds.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.Tools.Play;

namespace Vantor.Tools.Bench;

/// <summary>The most that the game shows at once: a full team goes from camp to camp of the open last world.</summary>
internal sealed class LastWorldHunt(HeadlessGame game)
{
    private const float Seconds = 30f, SettlingSeconds = 60f;

    private readonly Hands _hands = new(game);

    private static int World => GameContent.assets.levels.Count - 1;

    public void GatherTeam()
    {
        var (assets, config) = (GameContent.assets, ApplicationManager.config);
        int level = assets.levels[World].biomesInfo.Zone(1).spawnLevelRange.Y;
        game.WithoutObjectives().WithTeam(level, "rumbulus", "ottlorion", "habanix", "cordrel", "glacivar");

        // With every family caught, no capture stops the hunt.
        game.WithCaught(level, [.. assets.tavvikInfosList.Select(species => species.name)]);
        // With five worlds, World is 4 and this grants five times xpToLevelUp.
        ApplicationManager.AddCurrency(Currency.Type.PlayerXP, (ulong)(config.idleArcade.xpToLevelUp * (1 + World)));
        game.Wait(seconds: 1);
    }

    public void Travel()
    {
        GameManager.Instance.GoToWorld(World, useHelicopterPoint: false);
        // The old world still counts as loaded at first, so its end is awaited before the new
        // one's arrival.
        game.WaitUntil(() => !GameManager.levelLoaded).WaitUntilUncovered();
    }

    public void OpenTheWorld()
    {
        foreach (var tile in game.OpenAllTiles().Map.tiles.Values) tile.CheckSave();
    }

    public void Play()
    {
        game.Unseen(() => game.Wait(SettlingSeconds));
        Hunt(Seconds);
    }

    public void Hunt(float seconds)
    {
        for (var end = game.Clock.Now.AddSeconds(seconds); game.Clock.Now < end; game.Wait(seconds: 0.25f))
        {
            // Team lists living members, so healing has to reach them before they fall.
            foreach (var member in game.Team) member.FulllHeal();
            if (MainSceneUIManager.Instance.ActivePopup is { IsRunning: true } popup) Replies.Dismiss(_hands, popup);
            else if (!game.Owner.isInFight) game.WalkTo(NearestCamp().position, until: () => game.Owner.isInFight);
        }
    }

    /// <summary>
    /// Needs a camp with a creature left: MinBy gives null when none remains.
    /// </summary>
    private TavvikOwner NearestCamp() => game.Map.areaSpawnerDictionary.Values
        .SelectMany(zone => zone.currentTavvikOwnerList)
        .Where(camp => camp.tavvikGroup.linkedTavviks.Count > 0)
        .MinBy(camp => Vector3.Distance(camp.position, game.Owner.position))!;
}
