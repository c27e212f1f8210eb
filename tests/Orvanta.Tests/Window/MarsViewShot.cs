/*
 * Runs the Mars scene through the planet view shot's default time and step.
 */
using Orvanta.Samples;

namespace Orvanta.Tests.Window;

public sealed class MarsViewShot() : PlanetViewShot(PlanetViewScenes.MarsName);
