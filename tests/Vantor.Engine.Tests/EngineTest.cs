/*
 * Boots the engine before a test and shuts it down after, and gives derived tests their tools:
 * stepping frames of a fixed length, writing content files and comparing points. Engine state is
 * static, so the constructor resets it before booting, which keeps one test from seeing what
 * another left behind.
 */
namespace Vantor.Engine.Tests;

/// <summary>A freshly booted engine with an empty scene and throwaway folders. An undeclared logged error fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 60f;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tavvik-engine-");

    protected EngineTest()
    {
        StaticState.Reset(typeof(Runtime).Assembly);
        Runtime.Boot(new()
        {
            DataFolder = new(Path.Join(_folder.FullName, "data")),
            ContentRoot = Path.Join(_folder.FullName, "content"),
            Logger = Logged,
            Clock = new ManualClock(),
            Seed = 1,
        });
    }

    protected LogRecorder Logged { get; } = new();

    public void Dispose()
    {
        Runtime.Shutdown();
        _folder.Delete(recursive: true);
        // Comes last because it may throw: by then the engine is down and the folder gone.
        Logged.Verify();
        GC.SuppressFinalize(this);
    }

    protected static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Runtime.Frame(FrameTime);
    }

    /// <summary>
    /// Rounds because the float division can land just beside a whole number; 0.25 s gives 15
    /// frames.
    /// </summary>
    protected static void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds / FrameTime));

    protected static void WriteContent(string file, string text)
    {
        string path = Path.Join(ContentFiles.Root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}
