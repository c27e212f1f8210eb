using Orvanta.Engine;

namespace orvanta;

/// <summary>The first profile of a new installation and the template of every new run.</summary>
public sealed class DefaultProfile
{
    public const string ResourcePath = "config/default-profile.json";

    public GameData profileData = new();

    /// <summary>The shipped default profile; a missing or unreadable file gives a fresh profile and logs an error.</summary>
    public static DefaultProfile Load(IResources resources, ILog log)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(ResourcePath);
        if (json is null)
        {
            log.Error($"The default profile '{ResourcePath}' is missing; a fresh profile is used.");
            return new DefaultProfile();
        }

        try
        {
            return new DefaultProfile { profileData = SavedJson.Deserialize<GameData>(json) };
        }
        catch (SavedJsonException exception)
        {
            log.Error($"The default profile '{ResourcePath}' cannot be read ({exception.Message}); a fresh profile is used.");
            return new DefaultProfile();
        }
    }
}
