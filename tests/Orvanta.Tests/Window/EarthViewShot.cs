using orvanta;

namespace Orvanta.Tests.Window;

public sealed class EarthViewShot() : PlanetViewShot(PlanetViewScenes.EarthName);
