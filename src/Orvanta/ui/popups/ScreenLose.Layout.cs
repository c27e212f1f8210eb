using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The lose card's widgets: the red-edged card with its text, the restart and the way back to the menu.</summary>
public sealed partial class ScreenLose
{
    public static Template Template() => new(nameof(ScreenLose), node => node.Add<ScreenLose>());

    private void Build()
    {
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        failMusicAudioClip = RunEndSounds.Fail;
        Node card = EndCard.Build(this, Danger, "Hud_LoseTitle", 56f, out Node exit);
        exitLoadTransform = exit;
        Rect text = EndCard.Text;
        Caption(card, "Hud_LoseText", text.X, text.Y, text.Width, text.Height, BodySize, bold: false).WordWrap = true;
        restartButton = CaptionButton(card, "Hud_Restart", 60f, EndCard.ButtonTop, 375f, EndCard.ButtonHeight, Teal, 46f);
        menuButton = CaptionButton(card, "Hud_ToMenu", 465f, EndCard.ButtonTop, 375f, EndCard.ButtonHeight, Slate, 46f);
    }
}
