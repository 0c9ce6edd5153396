/*
 * Checks effects laid over the world: the fade after a level load, keyed effects, flying stat
 * texts, recoloured particles and the stretched link between two points. Each test sets up its own
 * small objects in an entered world, lets frames or seconds pass, and reads what is left in the
 * scene.
 */
namespace Vantor.Game.Tests;

public sealed class ScreenEffectTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start().EnterWorld();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryLoadIsRevealedButAListenerHearsOnlyTheNext()
    {
        int heard = 0;
        FXManager.onFadeInFinishedAction += () => heard++;
        for (int load = 0; load < 2; load++)
        {
            GameManager.Instance.RemoveCurrentLevel();
            GameManager.Instance.SetTargetLevelAndLoadLevel();
            // Waits for the fade to start first, since a screen not yet covered could pass for one
            // already uncovered.
            _game.WaitUntil(() => FadeManager.Instance.m_fadeEffect.IsRunning).WaitUntilUncovered();
        }
        Assert.Equal(1, heard);
    }

    [Fact]
    public void AKeyedEffectPlaysOnceAndOnlyWhileTheSpawnerExists()
    {
        var holder = new SceneObject("Holder").Transform;
        FxSpawner.PlayEffect("no such effect", Vector3.One, holder);
        FxSpawner.PlayEffect("task-done", Vector3.One, holder);
        // The unknown key must add nothing: a single child means that only the second call had an
        // effect.
        Assert.Equal(Vector3.One, Assert.Single(holder.Children).Position);

        FxSpawner.Instance.Destroy();
        // Gives the first effect time to end, so that an empty holder afterwards speaks for the
        // call made without a spawner.
        _game.Wait(2f);
        FxSpawner.PlayEffect("task-done", Vector3.One, holder);
        Assert.Empty(holder.Children);
    }

    /// <summary>
    /// With five texts set, 20 attack gives five of +4, while 7 gives seven of +1 so that none is
    /// lost. Defence always gives five texts of a fifth each, without the fraction: 2 gives +0, 7
    /// gives +1 and 12.5 gives +2.
    /// </summary>
    [Theory]
    [InlineData(7f, 2f, "+1 +1 +1 +1 +1 +1 +1", "+0 +0 +0 +0 +0")]
    [InlineData(20f, 7f, "+4 +4 +4 +4 +4", "+1 +1 +1 +1 +1")]
    [InlineData(1f, 12.5f, "+1", "+2 +2 +2 +2 +2")]
    public void StatGainsAreSplitIntoTextsThatCleanUpAtTimeScaleZero(
        float attack, float defence, string attackTexts, string defenceTexts)
    {
        ApplicationManager.config.quorrel.nbrOfParticulesInStatsFX = 5;
        SceneObject left = SceneObject.Widget("Attack"), right = SceneObject.Widget("Defence");
        // With game time stopped, the texts can appear and vanish only if they run on real time.
        Time.Scale = 0f;
        left.Add(new StatsFXManager { m_atkTransform = left.Transform, m_defTransform = right.Transform })
            .StartFX(attack, defence);
        _game.Wait(1f);
        Assert.Equal((attackTexts, defenceTexts), (Texts(left), Texts(right)));
        _game.Wait(3f);
        Assert.Equal("", Texts(left) + Texts(right));

        static string Texts(SceneObject parent) => string.Join(' ', parent.GetAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void AHueShiftKeepsSaturationValueAndAlphaAndLeavesTheRecipeAlone()
    {
        var layer = ParticleEffect.Named("footstep").Layers[0] with { Burst = 1, Colors = [new(0.8f, 0.4f, 0.4f, 0.5f)] };
        var emitter = new ParticleEffect { Layers = [layer] }.Spawn(Vector3.Zero);
        FXColorChanger.ShiftHue(emitter, new(0f, 0.25f, 0.5f));
        _game.Frames(1);
        List<EffectQuad> quads = [];
        emitter.CollectQuads(Quaternion.Identity, quads);
        // The given colour has a hue of 210 degrees. At the particle's own saturation 0.5 and
        // value 0.8 that makes 0.4, 0.6, 0.8, or 66 99 cc, and alpha 0.5 stays 80.
        Assert.Equal("#6699cc80", Assert.Single(quads).Color.ToString());
        Assert.Equal(0.8f, layer.Colors[0].R);
    }

    [Fact]
    public void ALinkCollapsesWhenItsEndsMeetAndRecoversWhenTheyPart()
    {
        Transform from = new SceneObject("From").Transform, to = new SceneObject("To").Transform;
        // The link is a child of this scaled transform, so its length must allow for the factor 2
        // to end exactly at the other point.
        from.LocalScale = new(2f);
        var link = new SceneObject("Link", from).Add(new CylinderLink { m_tfmFrom = from, m_tfmTo = to }).Transform;
        _game.Frames(1);
        Assert.Equal(0f, link.LocalScale.Y);
        to.Position = new(6f, 0f, 0f);
        _game.Frames(1);
        Assert.True(Vector3.Distance(to.Position, link.ToWorld(Vector3.Up)) < 0.001f);
    }
}
