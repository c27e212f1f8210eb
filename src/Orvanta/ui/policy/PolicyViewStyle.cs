using Orvanta.Engine;

namespace PolicyPopup;

/// <summary>A colour and sprite theme for the consent window; a sprite left unset keeps the layout's own face.</summary>
public sealed class PolicyViewStyle
{
    public PolicyTypeStyleEnum typeStyle;
    public Sprite? windowImageSprite;
    public Color headerTextColor = Color.White;
    public Color mainTextColor = Color.White;

    /// <summary>Kept with the theme, though the link always shows in the view's own colour.</summary>
    public Color hypertextColor = Color.White;
    public Sprite? okButtonSprite;
    public Color okTextColor = Color.White;
}
