/*
 * Checks a work station and the worker who strolls around it. A station moves between ready,
 * doing, done and cooling down, driven by its timer and status, which the tests set directly
 * instead of playing the work through. Rewards are read from the hard currency balance, and the
 * worker must stop while the station is in use.
 */
using static Vantor.TaskBehaviour;

namespace Vantor.Game.Tests;

public sealed class StationTests : IDisposable
{
    private readonly HeadlessGame _game = FolkWorld.With("{ 'kind': 'Station', 'at': [-1, 1], 'size': 'BigTask' }");

    private TaskBehaviour Station => _game.Find<TaskBehaviour>();

    private static ulong Gems => ApplicationManager.datas.currencyDictionary[Currency.Type.Hard];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_station_shows_its_reward_and_pays_nothing()
    {
        _game.WalkTo(Station).Wait(seconds: 6);
        var display = Station.m_taskDisplay!;
        Assert.Equal($"x{Station.baseTaskReward}", display.m_currencyDisplays.Single().m_currencyText!.Text);
        Assert.True(display.m_notificationContainer.IsActive);
        Assert.Equal((TaskState.Ready, 0UL), (Station.TaskStatus, Gems));
    }

    [Fact]
    public void Work_that_is_done_for_it_pays_once_and_cools_down()
    {
        // Without progressive rewards the payment must fall between the station's own minimum and
        // maximum.
        GameContent.config.idleArcade.useProgressiveReward = false;
        List<TaskState> states = [];
        Station.OnTaskStateChanged += (_, next) => states.Add(next);
        Station.activeCharacter = _game.Player;

        // Setting the timer refreshes the display at once, and reaching the full time completes
        // the task without passing through the doing state.
        Station.TaskCurrentTimer = 0.75f * Station.TaskFullTime;
        Assert.Equal("75%", Station.m_taskDisplay!.m_progressionText.Text);
        Station.TaskCurrentTimer = Station.TaskFullTime;
        // The extra second lets the cooldown run out, so the return to ready is recorded too.
        _game.Wait(Station.TaskFullCooldown + 1f);

        Assert.Equal([TaskState.Done, TaskState.Ready], states);
        Assert.InRange(Gems, Station.minTaskReward, Station.maxTaskReward);
    }

    [Fact]
    public void A_worker_strolls_on_open_ground_also_after_a_pause_and_stands_while_its_station_is_worked()
    {
        var worker = _game.Find<TaskWander>();
        var start = worker.Transform.Position;
        _game.WaitUntil(() => Vector3.Distance(start, worker.Transform.Position) > 1f, withinSeconds: 60);
        Time.Scale = 0f;
        _game.Frames(3);
        // No time passes while paused, so a speed worked out as distance over time would divide by
        // zero. The animator must keep a plausible walking speed.
        Assert.InRange(worker.m_animator.GetFloat(WanderAI.SpeedParameter), 0.1f, 1.5f);
        Time.Scale = 1f;

        Station.TaskStatus = TaskState.Doing;
        start = worker.Transform.Position;
        _game.Wait(seconds: 15);
        Assert.Equal(start, worker.Transform.Position);

        var atSea = new Vector3(100f, 0f, 100f);
        // There is no ground to walk on this far out, so the starting point itself comes back.
        Assert.Equal(atSea, WanderAI.GetNextRandomLocation(atSea, 3f));
    }
}
