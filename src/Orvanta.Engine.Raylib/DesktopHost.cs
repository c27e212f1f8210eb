using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Engine.Raylib;

/// <summary>Runs the game in a desktop window: builds the services and the runtime, then steps it once a frame.</summary>
public sealed class DesktopHost
{
    /// <summary>What <see cref="Run"/> gives when no window could be opened.</summary>
    public const int NoWindowExitCode = 5;

    private const int WindowWidth = 540;
    private const int WindowHeight = 960;
    private const int DefaultFrameRate = 60;

    private static readonly string AssetsFolder = Path.Combine(AppContext.BaseDirectory, "assets");

    private readonly HostOptions options;
    private readonly DesktopPlatform platform;
    private readonly Runtime runtime;
    private readonly IAudioBackend audio;
    private readonly string firstScene;
    private readonly HostScene[] sceneTable;
    private readonly RaylibTextMeasurer measurer;
    private readonly DataFolderLock folderLock;
    private readonly HostApp app;
    private readonly string cacheFolder;

    /// <exception cref="ArgumentException">The options or the app name a scene that is not among the app's scenes.</exception>
    /// <exception cref="DataFolderException">The data folder cannot be used, or another copy of the game holds it.</exception>
    public DesktopHost(HostOptions options, bool isDebug, HostApp app)
        : this(options, isDebug, app, new SystemDeviceClock())
    {
    }

    /// <param name="clock">The device's wall clock; a caller that plays the game itself may run it faster.</param>
    internal DesktopHost(HostOptions options, bool isDebug, HostApp app, IDeviceClock clock)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(app);
        ArgumentNullException.ThrowIfNull(clock);
        this.app = app;
        sceneTable = [.. app.Scenes];
        firstScene = options.Scene ?? app.StartScene;
        if (!Array.Exists(sceneTable, scene => scene.Name == firstScene && (scene.Listed || options.Scene is null)))
        {
            string names = string.Join(", ", sceneTable.Where(scene => scene.Listed).Select(scene => scene.Name));
            throw new ArgumentException($"There is no scene '{firstScene}'; the scenes are: {names}.");
        }

        this.options = options;
        string dataFolder = ResolveFolder(options.DataDir, DataFolder.Resolve);
        cacheFolder = ResolveFolder(options.CacheDir, CacheFolder.Resolve);
        var log = new FileLog(dataFolder, app.FolderName + ".log", clock, new ConsoleLog { Enabled = isDebug });
        var files = new DataFolderFileStore(dataFolder, clock, log);
        folderLock = DataFolderLock.Acquire(files.Root, app.FolderName + ".lock");
        var settings = new FileSettingsStore(files, log);
        measurer = new RaylibTextMeasurer(new FontCache(log, settings));
        platform = new DesktopPlatform(app.ProductName, isDebug);
        SetTraceLogLevel(TraceLogLevel.Warning);
        audio = RaylibAudioBackend.Open(log);
        runtime = new Runtime(new RuntimeServices
        {
            Clock = clock,
            Random = new SeededRandom(options.Seed ?? unchecked((int)clock.UtcNow.Ticks)),
            Settings = settings,
            Files = files,
            Resources = new AssetResources(AssetsFolder),
            Platform = platform,
            Log = log,
            Audio = audio,
            TextMeasurer = measurer,
        });

        for (int index = 0; index < sceneTable.Length; index++)
        {
            runtime.Scenes.Register(sceneTable[index].Name, sceneTable[index].BuildIndex ?? index, sceneTable[index].Build);
        }
    }

    /// <summary>The runtime the window drives; the game hooks its managers to it before <see cref="Run"/>.</summary>
    public Runtime Runtime => runtime;

    /// <summary>Done when the painting for the cache that a run started has ended; it may go on after the window closes.</summary>
    public Task PaintingSettled { get; private set; } = Task.CompletedTask;

    /// <summary>Textures a caller makes in code, added once the window is open and before the first scene loads.</summary>
    internal Action<TextureStore>? AddTextures { get; init; }

    /// <summary>Each frame's input; the window's mouse and keyboard unless a caller drives the game itself.</summary>
    internal IInputSource Input { get; init; } = new WindowInput();

    /// <summary>Opens the window and runs until it is closed or the game quits; 1 when a requested shot could not be written.</summary>
    public int Run()
    {
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(WindowWidth, WindowHeight, platform.ProductName);
        bool opened = IsWindowReady();
        try
        {
            if (!opened)
            {
                // Nothing can be drawn, and the window's own calls would fault without one.
                runtime.Log.Error("The game window could not be opened: there is no display, or it offers no OpenGL 3.3.");
                return NoWindowExitCode;
            }

            // Escape is the game's back key, never a way out.
            SetExitKey(KeyboardKey.Null);
            return Loop();
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
            (runtime.Files as IDisposable)?.Dispose();
            if (opened)
            {
                CloseWindow();
            }

            folderLock.Dispose();
        }
    }

    private string ResolveFolder(string? commandLineDir, Func<string, string?, Func<string, string?>, string> resolve)
    {
        try
        {
            return resolve(app.FolderName, commandLineDir, Environment.GetEnvironmentVariable);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw DataFolderException.Unusable(commandLineDir ?? "(the default)", exception);
        }
    }

    private int Loop()
    {
        // A shot must show the final pictures; a player sees stand-ins for the first moments of a start with an empty cache.
        using var textures = new TextureStore(AssetsFolder, app.Textures, new PaintedImageCache(cacheFolder, new PngCodec(), runtime.Log), runtime.Log, waitForPainting: options.ShotFile is not null);
        PaintingSettled = textures.PaintingSettled;
        AddTextures?.Invoke(textures);
        using var renderer = new WindowRenderer(
            runtime,
            [
                new Render3DLayer(runtime, textures, app.Shaders),
                new ParticleLayer(runtime),
                new UiLayer(runtime, measurer, textures),
            ],
            exportable: options.ShotFile is not null);
        runtime.AddSystem(SystemPhase.Draw, renderer);
        runtime.Scenes.Load(firstScene);

        int exitCode = 0;
        int frameRate = 0;
        bool focused = true;
        while (!WindowShouldClose() && !platform.QuitRequested)
        {
            int wantedRate = runtime.Time.TargetFrameRate > 0 ? runtime.Time.TargetFrameRate : DefaultFrameRate;
            if (wantedRate != frameRate)
            {
                frameRate = wantedRate;
                SetTargetFPS(frameRate);
            }

            bool nowFocused = IsWindowFocused();
            if (nowFocused != focused)
            {
                focused = nowFocused;
                runtime.SetFocus(focused);
            }

            runtime.Step(options.FrameStep is { } step ? (float)step : GetFrameTime(), Input.Read());

            if (options.ShotFile is not null && runtime.Time.TimeSinceStart >= options.ShotAfter)
            {
                exitCode = TakeShot(renderer, options.ShotFile);
                platform.Quit();
            }
        }

        runtime.Quit();
        runtime.RemoveSystem(SystemPhase.Draw, renderer);
        return exitCode;
    }

    private int TakeShot(WindowRenderer renderer, string file)
    {
        string path = Path.GetFullPath(file);
        string? folder = Path.GetDirectoryName(path);
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }

        if (!renderer.Export(path))
        {
            runtime.Log.Error($"Could not write the shot to '{path}'.");
            return 1;
        }

        runtime.Log.Info($"Wrote the shot to '{path}' at {runtime.Time.TimeSinceStart:0.00} s of game time.");
        return 0;
    }
}
