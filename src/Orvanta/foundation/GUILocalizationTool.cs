using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Localizes its label entries when its scene starts and again on every language change.</summary>
public sealed class GUILocalizationTool : Behaviour, ILanguageListener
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

    public void OnLanguageChange(TypeLanguageEnum newLanguage) => Localize();

    protected override void Start()
    {
        Localize();
        DataManager.Instance.AddLanguageListener(this);
    }

    protected override void OnDestroy()
    {
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveLanguageListener(this);
        }
    }
}
