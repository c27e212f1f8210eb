namespace Localization;

/// <summary>One label entry of a <see cref="GUILocalizationTool"/>: a key and the label that shows its text.</summary>
public abstract class Localized
{
    public string Key { get; set; } = string.Empty;

    /// <summary>Sets the label to the shared table's text for <see cref="Key"/>.</summary>
    public abstract void Localize();
}
