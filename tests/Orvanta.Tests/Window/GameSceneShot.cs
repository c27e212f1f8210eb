using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene shortly after its loading overlay, with an epidemic running and a war's laser reaching Earth.</summary>
public sealed class GameSceneShot() : PlanetViewShot(GameSceneSample.Name, "5");
