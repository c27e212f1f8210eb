using Orvanta.Engine;

namespace PolicyPopup;

/// <summary>One layout of the consent window: its face, header, sentence and accept button.</summary>
public sealed class PolicyWindow : Behaviour
{
    public Image? windowImage;
    public Label? headerText;
    public Label? mainText;
    public Button? okButton;
    public Label? okText;

    /// <summary>Applies a theme to whichever parts the layout has.</summary>
    public PolicyViewStyle Style
    {
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (windowImage is not null && value.windowImageSprite is not null)
            {
                windowImage.Sprite = value.windowImageSprite;
            }

            headerText?.Color = value.headerTextColor;
            mainText?.Color = value.mainTextColor;
            okText?.Color = value.okTextColor;
            if (okButton?.Node.GetInChildren<Image>(includeInactive: true) is { } face && value.okButtonSprite is not null)
            {
                face.Sprite = value.okButtonSprite;
            }
        }
    }
}
