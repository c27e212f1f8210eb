using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui;

/// <summary>A host with a screen manager on a canvas; screens are added before the first frame starts it.</summary>
public abstract class ScreensFixture : IDisposable
{
    protected ScreensFixture()
    {
        SingletonRuntime.Current = Host.Runtime;
        Node canvas = Host.Runtime.CreateNode("canvas");
        canvas.Add<Canvas>();
        Manager = Host.Runtime.CreateNode("screens", canvas).Add<GUIController>();
    }

    protected TestHost Host { get; } = new();

    protected GUIController Manager { get; }

    internal List<string> Calls { get; } = [];

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the manager with screens made from these templates and no screens placed beforehand.</summary>
    protected void Start(params Template[] templates)
    {
        Manager.screenPrefabs = templates;
        Host.RunFrames(1);
    }

    internal Template Screen<T>(string name, ScreenLayer layer = ScreenLayer.Main, int offset = 0, Action<T>? setUp = null)
        where T : RecordingScreen, new() =>
        new(name, node =>
        {
            T screen = node.Add<T>();
            screen.Calls = Calls;
            screen.Label = name;
            screen.guiLayer = layer;
            screen.OffsetZ = offset;
            setUp?.Invoke(screen);
        });

    internal IEnumerable<string> Labels() => Manager.Screens.Select(screen => ((RecordingScreen)screen).Label);
}
