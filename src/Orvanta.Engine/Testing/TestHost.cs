using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// A headless runtime for tests: a fixed frame delta, a manual device clock, a seed and a temporary data folder.
/// An exception caught inside a frame fails the test at the end of that frame. A host given another host's data
/// folder stands for a later start of the app on the same device.
/// </summary>
public sealed class TestHost : IDisposable
{
    public TestHost(int seed = 1, DateTime? deviceTime = null, string? assetsRoot = null, IAudioBackend? audio = null, string? dataFolder = null)
    {
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("test-host-").FullName;
        Clock = new ManualDeviceClock(deviceTime ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local));
        Log = new MemoryLog();
        Platform = new HeadlessPlatform();
        Files = new DataFolderFileStore(DataFolder, Clock, Log);
        Runtime = new Runtime(new RuntimeServices
        {
            Clock = Clock,
            Random = new SeededRandom(seed),
            Settings = new FileSettingsStore(Files, Log),
            Files = Files,
            Resources = new AssetResources(assetsRoot ?? Path.Combine(AppContext.BaseDirectory, "assets")),
            Platform = Platform,
            Log = Log,
            Audio = audio ?? new SilentAudioBackend(),
        });
    }

    public Runtime Runtime { get; }

    public ManualDeviceClock Clock { get; }

    public MemoryLog Log { get; }

    public HeadlessPlatform Platform { get; }

    public DataFolderFileStore Files { get; }

    public string DataFolder { get; }

    /// <summary>Real seconds per frame.</summary>
    public float FrameDelta { get; set; } = 1f / 60f;

    public bool FailOnException { get; set; } = true;

    public void RunFrame(in FrameInput input)
    {
        int before = Log.Exceptions.Count;
        Runtime.Step(FrameDelta, input);
        if (FailOnException && Log.Exceptions.Count > before)
        {
            throw new InvalidOperationException("A frame raised an exception.", Log.Exceptions[before]);
        }
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            RunFrame(FrameInput.None);
        }
    }

    /// <summary>Runs frames until at least this much real time has passed.</summary>
    public void RunSeconds(double seconds)
    {
        double end = Runtime.Time.RealTimeSinceStart + seconds - Time.Tolerance;
        while (Runtime.Time.RealTimeSinceStart < end)
        {
            RunFrame(FrameInput.None);
        }
    }

    /// <summary>Runs frames until the condition holds; returns the frames it took, or throws past <paramref name="maxFrames"/>.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames)
    {
        ArgumentNullException.ThrowIfNull(condition);
        for (int frames = 0; frames <= maxFrames; frames++)
        {
            if (condition())
            {
                return frames;
            }

            if (frames < maxFrames)
            {
                RunFrame(FrameInput.None);
            }
        }

        throw new TimeoutException($"The condition did not hold within {maxFrames} frames.");
    }

    /// <summary>A press in one frame and the release in the next, at the same point.</summary>
    public void Tap(Vector2 point)
    {
        RunFrame(new FrameInput(point, PointerPressed: true, PointerHeld: true));
        RunFrame(new FrameInput(point, PointerReleased: true));
    }

    /// <summary>One frame with the back key pressed.</summary>
    public void Back() => RunFrame(FrameInput.None with { Back = true });

    public void Dispose()
    {
        Files.Dispose();
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open only leaves a stray temp folder behind.
        }
    }
}
