namespace orvanta;

/// <summary>What the remote-configuration service's check reports; anything but <see cref="Available"/> leaves it off.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableMissing,
}
