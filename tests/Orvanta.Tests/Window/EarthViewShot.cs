/*
 * Ties the plain Earth view to a fixture type for baselines.
 */
using Orvanta.Samples;

namespace Orvanta.Tests.Window;

public sealed class EarthViewShot() : PlanetViewShot(PlanetViewScenes.EarthName);
