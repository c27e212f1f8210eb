namespace Orvanta.Engine;

/// <summary>Read-only text resources shipped in the assets folder beside the executable.</summary>
public interface IResources
{
    /// <summary>The text of a resource given by its path relative to the assets folder, or null when it is missing.</summary>
    string? LoadText(string relativePath);
}
