using Orvanta.Engine;

namespace orvanta;

/// <summary>What the profile's small stores share with the store that owns them.</summary>
public interface IProfileHost
{
    /// <summary>The profile in hand; a load or a new run replaces it, so it is read anew on every use.</summary>
    GameData Data { get; }

    Runtime Runtime { get; }

    /// <summary>Schedules the deferred save.</summary>
    void MarkDirty();

    /// <summary>Writes the whole profile at once.</summary>
    void SaveNow();

    /// <summary>Tells the player the localized text of <paramref name="key"/>, with <paramref name="detail"/> in its "{0}".</summary>
    void Notify(string key, string detail);
}
