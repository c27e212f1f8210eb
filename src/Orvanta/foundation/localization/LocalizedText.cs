using Orvanta.Engine;

namespace Localization;

/// <summary>An entry whose label is a plain UI text.</summary>
public sealed class LocalizedText : Localized
{
    public Label? Text { get; set; }

    public override void Localize() => Text?.Text = DLocalizationManager.Instance.GetLocalText(Key);
}
