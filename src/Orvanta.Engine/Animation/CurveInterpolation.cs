namespace Orvanta.Engine;

public enum CurveInterpolation
{
    /// <summary>Straight lines between keys.</summary>
    Linear,

    /// <summary>Hermite segments; inner keys take the slope between their neighbours, end keys are flat.</summary>
    Smooth,
}
