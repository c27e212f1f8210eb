/*
 * Ties the Earth defense scene and its moment to one fixture type.
 */
using Orvanta.Samples;

namespace Orvanta.Tests.Window;

public sealed class EarthDefenseShot() : PlanetViewShot(DefenseScenes.EarthName, "2");
