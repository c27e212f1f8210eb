namespace Orvanta.Engine;

/// <summary>The mixer channel a sound plays on; each has its own volume.</summary>
public enum AudioChannel
{
    Effects,
    Music,
}
