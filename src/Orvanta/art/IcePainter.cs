/*
 * Colours a point of an icy sphere by blending two sheet tones with one noise field and laying
 * cracks from a second, separately seeded field over them.
 */
using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;

namespace orvanta;

/// <summary>A frozen surface: white to pale blue sheets crossed by blue cracks.</summary>
internal sealed class IcePainter : ISpherePainter
{
    private static readonly Color Sheet = Rgb(196, 220, 242);
    private static readonly Color Frost = Rgb(246, 250, 255);
    private static readonly Color Crack = Rgb(120, 168, 218);

    private readonly GradientNoise sheets = new(31);
    private readonly GradientNoise cracks = new(32);

    public int CodeVersion => 1;

    public string Parameters => string.Empty;

    public Color Shade(Vector3 direction)
    {
        // Zero noise gives an even mix; positive values lean to Frost, negative ones to Sheet.
        Color surface = Mix(Sheet, Frost, 0.5f + (sheets.Fractal(direction * 3f, 6) * 0.7f));
        // Only ridge values above 0.82 mark a crack, which keeps cracks thin; 0.895, halfway up,
        // gives 0.5 and so a blend of 0.4 below.
        float crack = SmoothStep(0.82f, 0.97f, cracks.Ridges(direction * 4f, 4));
        // The factor 0.8 lets a fifth of the sheet colour through even in the deepest crack.
        return Mix(surface, Crack, crack * 0.8f);
    }
}
