/*
 * Checks the circular fever gauge on its own, hosted in a headless game without the rest of the
 * HUD. Tests feed it with UpdateGaugeFill, let game time pass, and read the fill, the fever flag
 * and the static event that reports a fever's start and end. A fever starts only while the game
 * state is InGame, so tests that want one set that state first.
 */
using Vantor.UI;

namespace Vantor.Game.Tests;

public class FeverGaugeTests
{
    [Fact]
    public void Five_steps_start_a_fever_that_ignores_more_and_drains_the_gauge()
    {
        using var game = HeadlessGame.Start();
        var gauge = game.Host(CircularFeverGauge.Build());
        GameManager.Instance.gameState = GameManager.GameState.InGame;
        List<bool> heard = [];
        CircularFeverGauge.OnFeverStatusChangeAction += heard.Add;

        // One step is a fifth of the gauge, so four reach 0.8 and must not start a fever. The wait
        // lets the animated fill arrive.
        for (int step = 0; step < 4; step++) gauge.UpdateGaugeFill(CircularFeverGauge.OneStep, instant: false, playFillFX: true);
        game.Wait(seconds: 1);
        Assert.Equal(0.8f, gauge.fillAmount, 0.001f);
        Assert.Empty(heard);

        gauge.UpdateGaugeFill(CircularFeverGauge.OneStep, instant: true, playFillFX: false);
        // A fever drains the full gauge in about five seconds, so half is left after 2.5. The fill
        // of 1 sent next must change nothing, and 2.6 seconds more pass the end.
        game.Wait(seconds: 2.5f);
        gauge.UpdateGaugeFill(1f, instant: true, playFillFX: false);
        Assert.Equal(0.5f, gauge.fillAmount, 0.02f);
        game.Wait(seconds: 2.6f);
        Assert.Equal([true, false], heard);
        Assert.Equal(0f, gauge.fillAmount);
    }

    [Fact]
    public void A_draining_gauge_stops_at_empty_and_a_full_one_waits_for_the_game()
    {
        using var game = HeadlessGame.Start();
        var gauge = game.Host(CircularFeverGauge.Build());
        gauge.m_gaugeDecreaseOnTime = true;
        gauge.UpdateGaugeFill(0.1f, instant: true, playFillFX: false);
        game.Wait(seconds: 3);
        // Adding one step to the drained gauge gives 0.2 only if it stopped at exactly 0. Had it
        // sunk to -0.1, the step would end at 0.1.
        gauge.UpdateGaugeFill(CircularFeverGauge.OneStep, instant: true, playFillFX: false);
        Assert.Equal(0.2f, gauge.fillAmount, 0.001f);

        (gauge.m_gaugeDecreaseOnTime, GameManager.Instance.gameState) = (false, default);
        // A fill of 7 is held to 1. The full gauge then waits without a fever until the state
        // becomes InGame, and one frame later it starts.
        gauge.UpdateGaugeFill(7f, instant: true, playFillFX: false);
        game.Frames(3);
        Assert.Equal((1f, false), (gauge.fillAmount, gauge.m_feverModeActive));
        GameManager.Instance.gameState = GameManager.GameState.InGame;
        game.Frames(1);
        Assert.True(gauge.m_feverModeActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_of_world_amid_a_step_or_a_fever_leaves_it_ended_and_unlit(bool fever)
    {
        using var game = HeadlessGame.Start();
        var gauge = game.Host(CircularFeverGauge.Build());
        GameManager.Instance.gameState = GameManager.GameState.InGame;
        // Joins the opacity of each graphic under the gauge, to two decimals, so one comparison
        // shows whether any flash is still lit.
        string Look() => string.Join(" ", gauge.SceneObject.GetAllInChildren<Graphic>().Select(part => part.Color.A.ToString("0.00")));
        game.Frames(1);
        string rest = Look();
        List<bool> heard = [];
        CircularFeverGauge.OnFeverStatusChangeAction += heard.Add;

        // Its flashes are half-way, as is the step's fill or the fever's drain, as a trip kills every tween.
        gauge.UpdateGaugeFill(fever ? 1f : CircularFeverGauge.OneStep, instant: fever, playFillFX: true);
        game.Wait(seconds: 0.3f);
        Tween.KillAll();
        game.Frames(2);
        // With its tweens gone, a step must still land on its whole 0.2, and a fever must end at 0
        // and report both its start and its end.
        Assert.Equal((fever ? 0f : 0.2f, false), (gauge.fillAmount, gauge.m_feverModeActive));
        Assert.Equal(fever ? [true, false] : [], heard);
        Assert.Equal(rest, Look());
    }
}
