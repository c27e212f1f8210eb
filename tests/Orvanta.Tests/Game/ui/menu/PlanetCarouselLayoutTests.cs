using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.UI.Menu;

/// <summary>The carousel as the menu's camera sees it, beside the large planet and under the planet card.</summary>
public sealed class PlanetCarouselLayoutTests : IDisposable
{
    // Screen room, in canvas units, that every model keeps from its neighbours, the large planet and the screen's edges.
    private const float Gap = 12f;

    private readonly TestHost host = new();

    public PlanetCarouselLayoutTests() => SingletonRuntime.Current = host.Runtime;

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 1)]
    [InlineData(5, 0)]
    [InlineData(5, 3)]
    public void EveryModelStandsClearOfTheOthersAndOfTheLargePlanetWithTheSelectedOneInFront(int count, int selected)
    {
        SceneSpace.AddView(host.Runtime);
        Camera camera = Camera.Main(host.Runtime)!;
        SelectorController selector = PlanetCarousel.Create(host.Runtime, [.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? NamePlanet.Earth : NamePlanet.Mars)]);
        selector.OpenObject(true);
        host.RunFrames(1);

        // Turned the way the player turns it; the first planet is in front before any turn.
        for (int turn = 0; turn < selected; turn++)
        {
            selector.SelectNextItem(true);
            host.RunSeconds(0.5);
        }

        host.RunSeconds(1);

        (Vector2 Centre, float Radius, float Depth)[] models = [.. selector.Items.Select(item => Disc(camera, item.Node.Position, PlanetCarousel.ModelSize / 2f))];
        (Vector2 Centre, float Radius, float Depth) planet = Disc(camera, Vector3.Zero, PlanetTemplates.PlanetSize / 2f);
        Rect select = ScreenMenu.SelectRect;
        for (int i = 0; i < count; i++)
        {
            (Vector2 centre, float radius, float depth) = models[i];
            Assert.True(Vector2.Distance(centre, planet.Centre) >= radius + planet.Radius + Gap, $"Model {i} at {centre} touches the large planet.");
            Assert.True(centre.X - radius >= Gap && centre.X + radius <= 1080f - Gap, $"Model {i} at {centre} leaves the screen.");
            Assert.True(centre.Y + radius <= select.Y, $"Model {i} at {centre} runs under the choose button.");
            Assert.True(i == selected || depth > models[selected].Depth, $"Model {i} stands before the selected one.");
            for (int j = i + 1; j < count; j++)
            {
                Assert.True(Vector2.Distance(centre, models[j].Centre) >= radius + models[j].Radius + Gap, $"Models {i} and {j} overlap: {string.Join(" ", models)}.");
            }
        }
    }

    [Fact]
    public void ThePlanetCardEndsAboveTheLargePlanet()
    {
        SceneSpace.AddView(host.Runtime);
        (Vector2 centre, float radius, _) = Disc(Camera.Main(host.Runtime)!, Vector3.Zero, PlanetTemplates.PlanetSize / 2f);

        Assert.True(ScreenMenu.PlanetCard.Y + ScreenMenu.PlanetCard.Height + Gap <= centre.Y - radius);
    }

    // A sphere seen from the camera: its centre on the screen, the radius of its outline and its distance.
    private static (Vector2 Centre, float Radius, float Depth) Disc(Camera camera, Vector3 centre, float radius)
    {
        Vector3 screen = camera.WorldToScreen(centre);
        float distance = Vector3.Distance(camera.Node.Position, centre);
        float outline = MathF.Tan(MathF.Asin(radius / distance)) * distance;
        Vector3 rim = camera.WorldToScreen(centre + (camera.Up * outline));
        return (new Vector2(screen.X, screen.Y), Vector2.Distance(new Vector2(screen.X, screen.Y), new Vector2(rim.X, rim.Y)), screen.Z);
    }
}
