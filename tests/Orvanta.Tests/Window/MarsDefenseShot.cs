/*
 * Supplies the scene name and the "2" that PlanetViewShot is constructed with.
 */
using Orvanta.Samples;

namespace Orvanta.Tests.Window;

public sealed class MarsDefenseShot() : PlanetViewShot(DefenseScenes.MarsName, "2");
