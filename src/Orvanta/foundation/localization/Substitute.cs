namespace Localization;

/// <summary>A placeholder of a <see cref="DLocalizeMe"/> template and the key whose text replaces it.</summary>
public sealed class Substitute
{
    /// <summary>The text to replace in the template.</summary>
    public string Code { get; set; } = string.Empty;

    /// <summary>The key whose text replaces <see cref="Code"/>.</summary>
    public string Result { get; set; } = string.Empty;

    /// <summary>Replaces every <see cref="Code"/> in <paramref name="input"/> with the text of <see cref="Result"/>; a blank code changes nothing.</summary>
    public string Apply(DTextSource? source, string input)
    {
        ArgumentNullException.ThrowIfNull(input);
        if (string.IsNullOrWhiteSpace(Code))
        {
            return input;
        }

        string text = (source ?? DLocalizationManager.Instance).GetLocalText(Result);
        return input.Replace(Code, text, StringComparison.Ordinal);
    }
}
