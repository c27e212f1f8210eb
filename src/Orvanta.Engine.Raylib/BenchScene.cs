using System.Numerics;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// The window benchmark's frame through the desktop host's own path: a runtime with a lit sphere before a camera and
/// one label, drawn by the 3D and UI layers through a <see cref="WindowRenderer"/> run as the runtime's draw system.
/// The constants let a plain Raylib loop draw the same picture. Needs an open window.
/// </summary>
internal sealed class BenchScene : IDisposable
{
    public const string Name = "bench";

    public const string Text = "A lit sphere and a line of text";

    /// <summary>In canvas units, as the label is laid out.</summary>
    public const float FontSize = 64f;

    public const float SphereSize = 2.3f;

    public const float FieldOfView = 45f;

    private const float FrameDelta = 1f / 60f;

    private readonly string dataFolder;
    private readonly WindowRenderer renderer;
    private readonly TextureStore textures;

    public BenchScene()
        : this(Build, new HostApp(Name, Name) { Scenes = [], StartScene = Name }, cacheFolder: null)
    {
    }

    /// <summary>The same path with another scene, built by <paramref name="build"/>, and the app's art.</summary>
    /// <param name="cacheFolder">Where painted images are kept; a folder of the run's own when null.</param>
    public BenchScene(Action<Runtime> build, HostApp app, string? cacheFolder)
    {
        ArgumentNullException.ThrowIfNull(app);
        dataFolder = Directory.CreateTempSubdirectory("bench-scene-").FullName;
        var clock = new SystemDeviceClock();
        var log = new ConsoleLog();
        var files = new DataFolderFileStore(dataFolder, clock, log);
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");
        var measurer = new RaylibTextMeasurer(new FontCache(log));
        Runtime = new Runtime(new RuntimeServices
        {
            Clock = clock,
            Random = new SeededRandom(7),
            Settings = new FileSettingsStore(files, log),
            Files = files,
            Resources = new AssetResources(assets),
            Platform = new DesktopPlatform(app.ProductName, isDebug: false),
            Log = log,
            TextMeasurer = measurer,
        });

        var cache = new PaintedImageCache(cacheFolder ?? Path.Combine(dataFolder, "cache"), new PngCodec(), log);
        textures = new TextureStore(assets, app.Textures, cache, log, waitForPainting: true);
        renderer = new WindowRenderer(Runtime, [new Render3DLayer(Runtime, textures, app.Shaders), new UiLayer(Runtime, measurer, textures)]);
        Runtime.AddSystem(SystemPhase.Draw, renderer);
        Runtime.Scenes.Register(Name, 0, build);
        Runtime.Scenes.Load(Name);
    }

    public static Vector3 CameraPosition { get; } = new(0f, 0f, 6f);

    /// <summary>The way the light travels.</summary>
    public static Vector3 LightDirection { get; } = Vector3.Normalize(new Vector3(0.75f, -0.35f, -0.6f));

    public static Color Background { get; } = Color.FromBytes(14, 18, 26);

    public static Color SphereColour { get; } = Color.FromBytes(38, 170, 160);

    public static Color TextColour { get; } = new(0.92f, 0.94f, 0.96f);

    /// <summary>Where the label's text starts, top left, in canvas units.</summary>
    public static Vector2 TextPosition { get; } = new(60f, 120f);

    public Runtime Runtime { get; }

    /// <summary>One frame, drawn and shown.</summary>
    public void Frame() => Runtime.Step(FrameDelta, FrameInput.None);

    public void Dispose()
    {
        Runtime.Quit();
        Runtime.RemoveSystem(SystemPhase.Draw, renderer);
        renderer.Dispose();
        textures.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    private static void Build(Runtime runtime)
    {
        Node view = runtime.CreateNode("Camera");
        view.LocalPosition = CameraPosition;
        Camera camera = view.Add<Camera>();
        camera.Background = Background;
        camera.FieldOfView = FieldOfView;

        runtime.CreateNode("Sun").Add<DirectionalLight>().ShineAlong(LightDirection);

        Node sphere = runtime.CreateNode("Sphere");
        sphere.LocalScale = new Vector3(SphereSize);
        MeshRenderer.AddTo(sphere, MeshShape.Sphere, new MaterialAsset("BenchSphere", ShaderNames.Lit) { Color = SphereColour });

        Node root = runtime.CreateNode("Canvas");
        root.Add<Canvas>();
        Node line = runtime.CreateNode("Label", root);
        RectNode rect = RectNode.Of(line);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = TextPosition;
        rect.SizeDelta = new Vector2(960f, 90f);
        Label label = line.Add<Label>();
        label.Text = Text;
        label.FontSize = FontSize;
        label.Color = TextColour;
        label.Alignment = TextAlignment.UpperLeft;
    }
}
