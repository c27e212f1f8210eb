using orvanta;
using Orvanta.Engine;

namespace Localization;

/// <summary>
/// Puts the text of <see cref="Code"/>, or the template <see cref="Code"/> with its substitutes filled in, into the
/// label on its node when its scene starts, and again on every language change.
/// </summary>
public sealed class DLocalizeMe : Behaviour, ILanguageListener
{
    private bool testedForTextComponent;
    private Label? localizedText;

    /// <summary>The text table to read; the shared one when not set.</summary>
    public DTextSource? TextSource { get; set; }

    /// <summary>The key, or the template when <see cref="Substitutes"/> are given.</summary>
    public string Code { get; set; } = string.Empty;

    public List<Substitute> Substitutes { get; } = [];

    public void OnLanguageChange(TypeLanguageEnum newLanguage) => Localize();

    protected override void Start()
    {
        Localize();
        if (DataManager.IsAwake)
        {
            DataManager.Instance.AddLanguageListener(this);
        }
    }

    protected override void OnDestroy()
    {
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveLanguageListener(this);
        }
    }

    private void Localize()
    {
        string text;
        if (Substitutes.Count > 0)
        {
            text = Code;
            foreach (Substitute substitute in Substitutes)
            {
                text = substitute.Apply(TextSource, text);
            }
        }
        else
        {
            text = (TextSource ?? DLocalizationManager.Instance).GetLocalText(Code);
        }

        SetText(text);
    }

    private void SetText(string text)
    {
        if (!testedForTextComponent)
        {
            localizedText = Node.Get<Label>();
            testedForTextComponent = true;
        }

        localizedText?.Text = text;
    }
}
