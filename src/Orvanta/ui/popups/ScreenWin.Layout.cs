using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The win card's widgets: the gold-edged card with the result text and the way back to the menu.</summary>
public sealed partial class ScreenWin
{
    public static Template Template() => new(nameof(ScreenWin), node => node.Add<ScreenWin>());

    private void Build()
    {
        keyWinText = "Hud_WinText";
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        winAudioClip = RunEndSounds.Win;
        Node card = EndCard.Build(this, Gold, "Hud_WinTitle", TitleSize, out Node exit);
        exitLoadTransform = exit;
        winText = Text(card, "Result", EndCard.Text, BodySize, wrap: true);
        menuButton = CaptionButton(card, "Hud_ToMenu", 150f, EndCard.ButtonTop, EndCard.Width - 300f, EndCard.ButtonHeight, Teal, 48f);
    }
}
