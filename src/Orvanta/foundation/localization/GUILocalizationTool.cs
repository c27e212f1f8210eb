using Orvanta.Engine;

namespace Localization;

/// <summary>Localizes its label entries once when its scene starts; it does not follow language changes.</summary>
public sealed class GUILocalizationTool : Behaviour
{
    public IReadOnlyList<LocalizedText> LocalizedTexts { get; set; } = [];

    public IReadOnlyList<LocalizedTextMP> LocalizedTextMPs { get; set; } = [];

    /// <summary>Localizes every plain entry, then every rich-text entry, in list order.</summary>
    public void Localize()
    {
        foreach (LocalizedText text in LocalizedTexts)
        {
            text.Localize();
        }

        foreach (LocalizedTextMP text in LocalizedTextMPs)
        {
            text.Localize();
        }
    }

    protected override void Start() => Localize();
}
