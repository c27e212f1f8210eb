namespace Orvanta.Engine;

/// <summary>The key-value settings store. A key holds one kind of value; reading it as another kind gives the default.</summary>
public interface ISettingsStore
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes pending changes to disk.</summary>
    void Save();
}
