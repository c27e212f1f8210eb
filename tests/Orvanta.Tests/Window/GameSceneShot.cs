using orvanta;

namespace Orvanta.Tests.Window;

/// <summary>The game scene shortly after its loading overlay, with a war's laser on its way to Earth.</summary>
public sealed class GameSceneShot() : PlanetViewShot(GameSceneSample.Name, "5");
