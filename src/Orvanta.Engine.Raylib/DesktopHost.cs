using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Engine.Raylib;

/// <summary>Runs the game in a desktop window: builds the services and the runtime, then steps it once a frame.</summary>
public sealed class DesktopHost
{
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;
    private const int DefaultFrameRate = 60;

    private static readonly string AssetsFolder = Path.Combine(AppContext.BaseDirectory, "assets");

    private static readonly HostScene[] EngineScenes =
    [
        new(PlaceholderScene.Name, PlaceholderScene.Build),
        new(FxSampleScene.Name, FxSampleScene.Build),
        new(UiSampleScene.Name, UiSampleScene.Build),
        new(PlanetSampleScene.Name, PlanetSampleScene.Build),
        new(PlanetSampleScene.IceName, PlanetSampleScene.BuildIce),
        new(PlanetSampleScene.LavaName, PlanetSampleScene.BuildLava),
        new(GalleryScene.Name, GalleryScene.Build),
    ];

    private readonly HostOptions options;
    private readonly DesktopPlatform platform;
    private readonly Runtime runtime;
    private readonly IAudioBackend audio;
    private readonly string firstScene;
    private readonly HostScene[] sceneTable;
    private readonly RaylibTextMeasurer measurer;
    private readonly DataFolderLock folderLock;

    /// <param name="gameScenes">The game's own scenes, registered after the engine's samples.</param>
    /// <param name="startScene">The scene to start in when the options name none; the placeholder when null.</param>
    /// <exception cref="ArgumentException">The options or <paramref name="startScene"/> name a scene that does not exist.</exception>
    /// <exception cref="DataFolderException">The data folder cannot be used, or another copy of the game holds it.</exception>
    public DesktopHost(HostOptions options, bool isDebug, IReadOnlyList<HostScene>? gameScenes = null, string? startScene = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        sceneTable = [.. EngineScenes, .. gameScenes ?? []];
        firstScene = options.Scene ?? startScene ?? PlaceholderScene.Name;
        if (!Array.Exists(sceneTable, scene => scene.Name == firstScene))
        {
            string names = string.Join(", ", sceneTable.Select(scene => scene.Name));
            throw new ArgumentException($"There is no scene '{firstScene}'; the scenes are: {names}.");
        }

        this.options = options;
        var clock = new SystemDeviceClock();
        string dataFolder = ResolveDataFolder(options.DataDir);
        var log = new FileLog(dataFolder, clock, new ConsoleLog { Enabled = isDebug });
        var files = new DataFolderFileStore(dataFolder, clock, log);
        folderLock = DataFolderLock.Acquire(files.Root);
        var settings = new FileSettingsStore(files, log);
        measurer = new RaylibTextMeasurer(new FontCache(log, settings));
        platform = new DesktopPlatform(isDebug);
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
            runtime.Scenes.Register(sceneTable[index].Name, index, sceneTable[index].Build);
        }
    }

    /// <summary>The runtime the window drives; the game hooks its managers to it before <see cref="Run"/>.</summary>
    public Runtime Runtime => runtime;

    /// <summary>Opens the window and runs until it is closed or the game quits; 1 when a requested shot could not be written.</summary>
    public int Run()
    {
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(WindowWidth, WindowHeight, platform.ProductName);
        try
        {
            // Escape is the game's back key, never a way out.
            SetExitKey(KeyboardKey.Null);
            return Loop();
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
            (runtime.Files as IDisposable)?.Dispose();
            CloseWindow();
            folderLock.Dispose();
        }
    }

    private static string ResolveDataFolder(string? commandLineDir)
    {
        try
        {
            return DataFolder.Resolve(commandLineDir, Environment.GetEnvironmentVariable);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw DataFolderException.Unusable(commandLineDir ?? "(the default)", exception);
        }
    }

    private static FrameInput ReadInput()
    {
        Letterbox box = Letterbox.Fit(GetScreenWidth(), GetScreenHeight());
        return new FrameInput(
            box.ToCanvas(GetMousePosition()),
            PointerPressed: IsMouseButtonPressed(MouseButton.Left),
            PointerReleased: IsMouseButtonReleased(MouseButton.Left),
            PointerHeld: IsMouseButtonDown(MouseButton.Left),
            Back: IsKeyPressed(KeyboardKey.Escape));
    }

    private int Loop()
    {
        var textures = new TextureLibrary(AssetsFolder, runtime.Log);
        UiSampleScene.RegisterTextures(textures);
        IconTextures.Register(textures, runtime.Files.Root, runtime.Log);
        using var renderer = new WindowRenderer(
            runtime,
            [
                new Render3DLayer(runtime),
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

            runtime.Step(options.FrameStep is { } step ? (float)step : GetFrameTime(), ReadInput());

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
