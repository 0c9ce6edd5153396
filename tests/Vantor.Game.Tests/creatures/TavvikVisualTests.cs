/*
 * Drives creature visuals directly, without a fight, to check attack timing, model sizes and the
 * evolution glow. The tests share one started game that supplies the frames, and Spawn builds each
 * visual from its species.
 */
namespace Vantor.Game.Tests;

public sealed class TavvikVisualTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start().Wait(seconds: 1);

    private static List<TavvikInfos> Species => GameContent.assets.tavvikInfosList;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryFormLandsOneBlowPerAttackEvenWhenHitMeanwhile()
    {
        // The list is made at once because a lazy query would spawn new visuals each time it was
        // read.
        var visuals = Species.Select(Spawn).ToList();
        var blows = new List<TavvikVisual>();
        foreach (var visual in visuals)
        {
            visual.onAttackLanded += () => blows.Add(visual);
            visual.Flinch();
            visual.LaunchAttack();
        }
        // An attack does not show as running right at the call, so frames must pass before the
        // check.
        _game.Frames(2);
        Assert.All(visuals, visual => Assert.True(visual.IsAttacking()));

        visuals.ForEach(visual => visual.Flinch());
        _game.Wait(seconds: 0.6f);
        // Comparing whole lists checks three things: no blow is missing, none lands twice, and
        // they land in launch order.
        Assert.Equal(visuals, blows);
        Assert.DoesNotContain(visuals, visual => visual.IsAttacking());
    }

    [Fact]
    public void EveryFormStandsOnOrAboveTheGroundAndOutgrowsTheLast()
    {
        foreach (var family in GameContent.assets.tavvikFamilyInfosList)
        {
            var forms = family.familyMemberList.ConvertAll(species => TavvikVisualTemplate.ModelOf(species).FineMesh.Bounds);
            Assert.True(forms.TrueForAll(bounds => bounds.Min.Y > -0.05f), $"{family} sinks into the ground");
            // Height is the top of the model's bounds, and a family needs at least three forms
            // here.
            Assert.True(forms[0].Max.Y < forms[1].Max.Y && forms[1].Max.Y < forms[2].Max.Y, $"{family} does not grow");
        }
    }

    [Fact]
    public void ACancelledAttackNeverStarts()
    {
        var visual = Spawn(Species[0]);
        visual.LaunchAttack();
        // The cancel comes before any frame has run, while the attack is still only requested.
        visual.CancelAllAnim();
        _game.Frames(2);

        Assert.False(visual.IsAttacking());
    }

    [Fact]
    public void TheEvolutionGlowPulsesToFullAndFadesWhileTheGameIsPaused()
    {
        var visual = Spawn(Species[0]);
        float GlowAfter(float seconds)
        {
            // Waits add up: the glow is near 0 after one second, at its full 2 after three, and
            // gone 0.6 seconds after EndEvolved.
            _game.Wait(seconds);
            return visual.renderers[0].Rim.A;
        }

        Time.Scale = 0f;
        visual.EvolveSequence();
        Assert.Equal(0f, GlowAfter(1f), 0.05f);
        Assert.Equal(2f, GlowAfter(2f), 0.001f);
        visual.EndEvolved();
        Assert.Equal(0f, GlowAfter(0.6f), 0.001f);
    }

    private static TavvikVisual Spawn(TavvikInfos species)
    {
        var made = species.tavvikVisual();
        // Keeps the visual alive if the game changes scene during a test.
        made.KeepAcrossScenes = true;
        return made.Require<TavvikVisual>();
    }
}
