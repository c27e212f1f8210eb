using Orvanta.Engine;

namespace Localization;

/// <summary>An entry whose label is a rich-text label.</summary>
public sealed class LocalizedTextMP : Localized
{
    public Label? Text { get; set; }

    public override void Localize() => Text?.Text = DLocalizationManager.Instance.GetLocalText(Key);
}
