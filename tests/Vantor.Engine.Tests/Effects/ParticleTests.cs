/*
 * Checks particle effects and trails by stepping a set number of frames, then counting particles
 * or the quads collected for a camera. Effect writes a one-layer JSON effect with the fields a
 * test passes in, and loads it. Life and size are fixed at 1, which makes the expected counts and
 * positions computable.
 */
namespace Vantor.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    private readonly Camera _camera;

    public ParticleTests()
    {
        _camera = new SceneObject("Camera").Add<Camera>();
        WriteContent("icons/dot.svg", """<svg viewBox="0 0 8 8"/>""");
    }

    [Fact]
    public void ASpawnedEffectWaitsForItsLateLayersThenRemovesItself()
    {
        // The burst comes at 1 s and lives for 1 s: nothing at 0.9 s, five particles at 1.1 s, and
        // all over by 2.1 s.
        var emitter = Effect(""" "burst": 5, "delay": 1 """).Spawn(Vector3.Zero);
        Seconds(0.9f);
        Assert.Equal((true, 0), (emitter.IsPlaying, emitter.ParticleCount));
        Seconds(0.2f);
        Assert.Equal(5, emitter.ParticleCount);
        Seconds(1f);
        Assert.True(emitter.SceneObject.IsDestroyed);
    }

    [Fact]
    public void ALoopHoldsItsRateWithoutAllocatingFadesWhenStoppedAndPlaysAgain()
    {
        var emitter = Effect(""" "rate": 20, "orbit": 90 """, loop: true).AddTo(null, playOnEnable: true);
        // At 20 particles a second, each living 1 s, the count levels off near 20 before the
        // allocation count starts.
        Seconds(2f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(3f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(emitter.ParticleCount, 19, 21);

        emitter.Stop();
        // Half a second after the stop about half of the 20 are left; after 1.1 s the last has
        // died.
        Seconds(0.5f);
        Assert.InRange(emitter.ParticleCount, 9, 11);
        Seconds(0.6f);
        Assert.Empty(Quads());

        // Idle, it leaves the steps, and playing brings it back.
        Assert.True(emitter.IsResting);
        emitter.Play();
        Seconds(2f);
        Assert.InRange(emitter.ParticleCount, 19, 21);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyUnscaledAndCanvasParticlesAge()
    {
        var effect = Effect(""" "burst": 1 """);
        ParticleEmitter[] emitters =
            [effect.AddTo(null), effect.AddTo(null), effect.AddTo(SceneObject.Widget("Widget").Transform)];
        emitters[1].Unscaled = true;
        Time.Scale = 0f;
        foreach (var emitter in emitters) emitter.Play();
        Frames();
        // The emitter under a widget is not among the world's quads, which leaves two.
        Assert.Equal(2, Quads().Count);
        Seconds(2f);
        Assert.Equal([1, 0, 0], emitters.Select(emitter => emitter.ParticleCount));
    }

    [Theory]
    [InlineData("false", 0f)]
    [InlineData("true", 7f)]
    public void ParticlesScaleWithTheEmitterAndFollowItOnlyWhenAttached(string attached, float x)
    {
        var emitter = Effect($""" "burst": 1, "speed": [2, 2], "attached": {attached} """).Spawn(Vector3.Zero, scale: 3f);
        Frames();
        emitter.Transform.Position = new(7f, 0f, 0f);
        Seconds(0.5f);
        // Scale 3 applies to speed and size: the particle rises 2 × 0.5 s × 3 = 3, and its corner
        // lies half of 1 × 3 left of and below its centre. The 7 is added when it moved along with
        // its emitter.
        AssertNear(new(x - 1.5f, 3f - 1.5f, 0f), Assert.Single(Quads()).BottomLeft);
    }

    [Fact]
    public void ALayerThatEmitsNothingIsRefusedWithItsPlace() => Assert.Contains(
        "effects/test.json, test, layer 0", Assert.Throws<ContentException>(() => Effect(""" "burst": 0 """)).Message);

    [Fact]
    public void ATrailSkipsATeleportAndFadesAway()
    {
        var trail = new SceneObject("Board").Add<Trail>();
        foreach (float z in (float[])[0f, 1f, 2f, 50f, 51f])
        {
            trail.Transform.Position = new(0f, 0f, z);
            Frames();
        }
        // Each step leaves one quad reaching to the new place, except the jump from 2 to 50, which
        // leaves none.
        Assert.Equal([1f, 2f, 51f], Quads().Select(quad => quad.TopLeft.Z));
        Seconds(1f);
        Assert.Empty(Quads());
    }

    private static ParticleEffect Effect(string fields, bool loop = false)
    {
        WriteContent("effects/test.json", $$"""
            { "test": { "loop": {{(loop ? "true" : "false")}},
                "layers": [{ "sprite": "dot", "life": [1, 1], "size": [1, 1], {{fields}} }] } }
            """);
        return ParticleEffect.Named("test");
    }

    private List<EffectQuad> Quads()
    {
        List<EffectQuad> quads = [];
        EffectQuad.CollectWorld(_camera, quads);
        return quads;
    }
}
