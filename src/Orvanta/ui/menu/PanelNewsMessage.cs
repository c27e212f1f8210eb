using Orvanta.Engine;

namespace orvanta;

/// <summary>A one-line text that either shows a text at once or types it out letter by letter.</summary>
public sealed class PanelNewsMessage : Behaviour
{
    public Label? messageText;

    /// <summary>Letters typed per second of real time.</summary>
    public float lettersPerSecond = 40f;

    private Routine? printing;
    private string printed = string.Empty;

    public string Text => messageText?.Text ?? string.Empty;

    public void SetText(string text)
    {
        StopPrinting();
        messageText?.Text = text;
    }

    public void StartPrintText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        StopPrinting();

        // A hidden line has nothing to animate; it shows the whole text when it comes back.
        if (!IsActiveAndEnabled)
        {
            messageText?.Text = text;
            return;
        }

        printed = text;
        messageText?.Text = string.Empty;
        printing = Run(Print(text));
    }

    // Leaving a line half typed would show a cut text when it is shown again.
    protected override void OnDisable()
    {
        if (printing is not null)
        {
            SetText(printed);
        }
    }

    private void StopPrinting()
    {
        printing?.Stop();
        printing = null;
    }

    private IEnumerator<Wait> Print(string text)
    {
        double step = lettersPerSecond > 0f ? 1.0 / lettersPerSecond : 0.0;
        for (int shown = 1; shown <= text.Length; shown++)
        {
            yield return Wait.Realtime(step);
            messageText?.Text = text[..shown];
        }

        printing = null;
    }
}
