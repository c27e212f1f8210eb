namespace Orvanta.Tests.Window;

/// <summary>One shot of a planet with a catastrophe running, or of the quiet planet to hold it against.</summary>
public sealed class EffectShot(string scene, string after) : PlanetViewShot(scene, after);
