using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Measures text as the backend will draw it; headless runs use a fixed-width stand-in.</summary>
public interface ITextMeasurer
{
    /// <summary>The size in canvas units of one line of <paramref name="text"/> at <paramref name="fontSize"/>, bold or not.</summary>
    Vector2 Measure(string text, float fontSize, bool bold);
}
