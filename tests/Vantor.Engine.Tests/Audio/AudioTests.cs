/*
 * Tests sound from recipe to mixed output. The constructor writes one instrument, Clip writes a
 * one-track recipe that plays it, and Source puts the clip on a new scene object. Timing tests
 * read the voices that AudioScene collects, while the others look at gains, synthesised samples or
 * the mixer's output.
 */
namespace Vantor.Engine.Tests;

public class AudioTests : EngineTest
{
    public AudioTests() =>
        WriteContent("sounds/instruments.json", """{ "sine": { "overtones": [[1, 1, 0]], "release": 0.2 } }""");

    /// <summary>
    /// The clip lasts 1 s (two steps of 0.5 s), or 0.5 s at pitch 2. After 0.75 s, 0.25 s have
    /// passed since the delay, so the position is 0.25 * 2 = 0.5. The pause holds it there, and 0.3
    /// s more would reach 1.1, past the end.
    /// </summary>
    [Fact]
    public void ASourceRunsInRealTimeWithoutSamplesAndKeepsItsPlaceWhilePaused()
    {
        Time.Scale = 0f;
        var source = Source(Clip("A4:2"));
        source.Pitch = 2f;
        source.Play(delay: 0.5f);
        Seconds(0.25f);
        Assert.Empty(Voices());
        Seconds(0.5f);
        source.Pause();
        Seconds(5f);
        source.Play();
        Assert.Equal(0.5f, Assert.Single(Voices()).Position, 0.01f);
        Seconds(0.3f);
        Assert.False(source.IsPlaying);
        Assert.Null(source.Clip!.Samples);
    }

    /// <summary>
    /// The parent group's -6.02 dB is a factor of 0.5 that reaches the source through the child
    /// group. At distance 3 the rolloff gives another half, hence 0.25; from the right side the
    /// left ear keeps 0.3 of that, 0.075.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0f, 3f, 0.25f, 0.25f)]
    [InlineData(3f, 0f, 0.075f, 0.25f)]
    [InlineData(0f, 6f, 0f, 0f)]
    public void APlacedSoundFallsWithDistanceAndComesFromItsSide(float x, float z, float left, float right)
    {
        new SceneObject("Ears").Add<AudioListener>();
        var mixer = new AudioMixer();
        var source = Source(Clip("A4"));
        (source.SpatialBlend, source.Rolloff, source.MaxDistance) = (1f, AudioRolloff.Linear, 5f);
        source.Output = mixer.AddGroup("child", mixer.AddGroup("parent"));
        mixer.SetDecibels("parent", -6.02f);
        source.Transform.Position = new(x, 0f, z);
        AssertNear(new(left, right, 0f), source.Gains.ToVector3());
    }

    /// <summary>
    /// The rest fills the first half second and A4 the second, where 440 Hz makes about 220 rising
    /// zero crossings. The first sample must continue the line through the last two, and the tail
    /// must be heard during the rest.
    /// </summary>
    [Fact]
    public void NotesHaveTheirPitchAndALoopRingsOnIntoItsStart()
    {
        var samples = Clip("-:1 $a", """ "loop": true, "tail": 0.3, "phrases": { "a": "A4" }, """).Synthesise();
        Assert.Equal(AudioClip.SampleRate, samples.Length);
        int rises =
            Enumerable.Range(samples.Length / 2, samples.Length / 2).Count(i => samples[i - 1].X < 0f && samples[i].X >= 0f);
        Assert.InRange(rises, 219, 221);
        Assert.Equal(2f * samples[^1].X - samples[^2].X, samples[0].X, 0.005f);
        Assert.Contains(samples[..100], sample => sample.X > 0.6f);
    }

    /// <summary>
    /// Voices stay silent until their clip has samples. After the voices are taken away, the next
    /// block still carries the fade and the one after it is silent, so the order of the Peak calls
    /// matters.
    /// </summary>
    [Fact]
    public void ManyLoudVoicesNeverClipAndFadeWhenStopped()
    {
        var clip = Clip("A4:2");
        var (mixer, output) = (new VoiceMixer(), new Vector2[4096]);
        for (int i = 0; i < AudioScene.MaxVoices + 5; i++) Source(clip).Play();
        Assert.Equal(AudioScene.MaxVoices, Voices().Count);
        mixer.SetVoices(Voices());
        Assert.Equal(0f, Peak());
        clip.Synthesise();
        Assert.InRange(Peak(), 0.9f, VoiceMixer.Ceiling + 1e-5f);
        mixer.SetVoices([]);
        Assert.True(Peak() > 0.1f);
        Assert.Equal(0f, Peak());

        float Peak()
        {
            mixer.Mix(output);
            return output.Max(sample => MathF.Abs(sample.X));
        }
    }

    [Theory]
    [InlineData("H4", "", "'H4' is not a note")]
    [InlineData("$b", "", "no phrase 'b'")]
    [InlineData("$a", """ "phrases": { "a": "C4 $a" }, """, "contains itself")]
    [InlineData("C4:3 |", """ "bar": 4, """, "not on a bar")]
    public void AWrongRecipeSaysWhereAndWhy(string notes, string fields, string reason)
    {
        string message = Assert.Throws<ContentException>(() => Clip(notes, fields)).Message;
        Assert.StartsWith("content/sounds/recipes/test.json, track 'sine'", message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// The fields are pasted into the JSON as they are, so they must end with a comma unless empty.
    /// Passing any replaces the default zero tail.
    /// </summary>
    private static AudioClip Clip(string notes, string fields = "\"tail\": 0,")
    {
        WriteContent(
            "sounds/recipes/test.json",
            $$"""{ "step": 0.5, {{fields}} "tracks": [{ "instrument": "sine", "notes": "{{notes}}" }] }""");
        return AudioClip.Named("test");
    }

    private static AudioSource Source(AudioClip clip) => new SceneObject("Source").Add(new AudioSource { Clip = clip });

    private static List<Voice> Voices()
    {
        var voices = new List<Voice>();
        AudioScene.CollectVoices(voices);
        return voices;
    }
}
