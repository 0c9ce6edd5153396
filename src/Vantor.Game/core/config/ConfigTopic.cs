/*
 * Checks the values of the config file against what the game's calculations need. Check covers the
 * frame rate itself and hands the idle arcade and quorrel sections to a method each. A rule is one
 * Require call with the condition, the path of the setting and a message, so a new setting with a
 * limit needs its own call here.
 */
namespace Vantor;

internal sealed class ConfigTopic() : ContentTopic(File)
{
    public const string File = "config.json";

    private const int MostTeamSlots = 6;
    private const int TaskKinds = 3;

    public override void Check()
    {
        Require(config.application.targetFrameRate > 0, "application.targetFrameRate", "must be above 0");
        CheckIdleArcade(config.idleArcade);
        CheckQuorrel(config.quorrel);
    }

    private void CheckIdleArcade(GameConfig.IdleArcade settings)
    {
        Require(settings.tilemapConfig.tileSize > 0f, "idleArcade.tilemapConfig.tileSize", "must be above 0");
        Require(settings.xpToLevelUp > 0f, "idleArcade.xpToLevelUp", "must be above 0");
        // The three arrays run in parallel, with one entry for each kind of task, so lengths of 3,
        // 3 and 2 are refused.
        int[] lengths =
            [settings.taskFullTimeArray.Length, settings.taskCooldownTimeArray.Length, settings.taskRewardAmountArray.Length];
        Require(
            lengths.All(length => length == TaskKinds), "idleArcade", $"each of the three task arrays needs {TaskKinds} entries");

        // A station's timer and cool-down hand over to each other: with no time to do a task, one would never end.
        Require(
            settings.taskFullTimeArray.All(seconds => seconds is > 0f and < float.PositiveInfinity),
            "idleArcade.taskFullTimeArray", "expected times above 0");
        // Zero is allowed here, as the task time above is already more than 0. The pattern also
        // refuses infinity and NaN, since comparisons with NaN are false.
        Require(
            settings.taskCooldownTimeArray.All(seconds => seconds is >= 0f and < float.PositiveInfinity),
            "idleArcade.taskCooldownTimeArray", "expected times of 0 or more");
        Require(settings.taskRewardAmountArray.All(amount => amount >= 1), "idleArcade.taskRewardAmountArray", "expected 1 or more");
    }

    private void CheckQuorrel(GameConfig.QuorrelSettings settings)
    {
        var (min, max) = settings.minMaxTavvikEquiped;
        Require(
            min >= 1 && min <= max && max <= MostTeamSlots,
            "quorrel.minMaxTavvikEquiped",
            $"expected 1 to {MostTeamSlots} slots");
        // The first min slots need no threshold: with 2 to 5 slots, three are expected. 10, 20, 40
        // passes, while 10, 10, 40 fails because IsRising wants each value above the one before.
        // If min equals max, the array must be empty.
        Require(
            settings.countToUnlockTeamSlot.Length == max - min && settings.countToUnlockTeamSlot.IsRising(),
            "quorrel.countToUnlockTeamSlot",
            "expected one rising threshold for each further slot");
        // TavvikInfos.CalculateTavvikStatistics picks an entry by team size and has nothing to
        // fall back on in an empty array.
        Require(settings.enemyHealthMultplierByTeamMembers.Length > 0, "quorrel.enemyHealthMultplierByTeamMembers", "is empty");
        Require(settings.healthBarColorArray.Length == 2, "quorrel.healthBarColorArray", "expected an ally and an enemy colour");
        // IsRising also accepts a list of one point or none, so the count is checked separately.
        // Two points with the same percentage are refused.
        Require(
            settings.tavvikLvByRanks.Count >= 2 && settings.tavvikLvByRanks.Select(point => point.targetRankPercent).IsRising(),
            "quorrel.tavvikLvByRanks",
            "expected two or more points, from the top of the ladder down");
    }
}
