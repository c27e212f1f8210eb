using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Engine.Audio;
using Orvanta.Tests.Game.Foundation.Profile;
using Orvanta.Tests.Game.Ui;

namespace Orvanta.Tests.Game.UI;

/// <summary>A loaded profile, a camera looking at the origin and the scene's tips controller, with sounds counted.</summary>
public abstract class PlanetViewFixture : IDisposable
{
    protected static readonly Vector2 Middle = new(540f, 960f);

    private readonly RecordingAudioBackend audio = new();

    protected PlanetViewFixture()
    {
        Host = new TestHost(audio: audio);
        SingletonRuntime.Current = Host.Runtime;
        Store = ProfileStart.Start(Host);
        Game = GameManager.Instance;
        Host.Runtime.CreateNode("camera").Add<Camera>().Node.Position = new Vector3(0f, 0f, 10f);
        Tips = TipScreens.Make(Host.Runtime);
    }

    protected TestHost Host { get; }

    protected DataManager Store { get; }

    protected GameManager Game { get; }

    protected SituationalTipsController Tips { get; }

    protected VardeluneData Run => Store.GetCurrentData.VardeluneData;

    /// <summary>Sounds started so far.</summary>
    protected int Sounds => audio.Channels.Count;

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Wires the view to the tips and to what the test put in the scene, as the game's root does.</summary>
    protected void Wire(Planet3D planet)
    {
        ArgumentNullException.ThrowIfNull(planet);
        Runtime runtime = Host.Runtime;
        planet.Tips = Tips;
        planet.DayClock = runtime.FindFirst<TamblorController>();
        planet.Pool = runtime.FindFirst<ObjectsPool>();
        planet.Events = runtime.FindFirst<EventController>();
        if (planet is PlanetMars3D mars)
        {
            mars.Population = runtime.FindFirst<PopulationController>();
        }
    }

    protected T Make<T>(Template template)
        where T : Planet3D
    {
        T planet = Host.Runtime.Instantiate(template).Get<T>()!;
        Wire(planet);
        Host.RunFrames(1);
        return planet;
    }
}
