namespace orvanta;

/// <summary>A launch rule of the rocket kind.</summary>
public sealed class HelperActivateRocket
{
    public int day;

    /// <summary>The launch chance of one roll, in percent.</summary>
    public float changeStart;

    /// <summary>The rocket's flight time along its path, in seconds.</summary>
    public float speedRocket;
}
