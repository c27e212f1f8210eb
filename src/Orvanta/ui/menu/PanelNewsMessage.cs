using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A one-line text that either shows a text at once or types it out: after a start delay, two characters at a
/// time with a short pause after each pair, a longer one after a full stop that ends a pair, and a letter sound
/// on every second character.
/// </summary>
public sealed class PanelNewsMessage : Behaviour
{
    private const float LetterVolume = 0.5f;

    public Label? messageText;
    public float minPause = 0.01f;
    public float maxPause = 0.1f;
    public float fullStopPauseTime = 1f;

    /// <summary>Seconds of game time before the typing starts; the previous text stays until then.</summary>
    public float startDelay = 1f;

    /// <summary>Types on real time, so the text runs on while the game stands still.</summary>
    public bool isUnscaledTime;

    /// <summary>Characters typed silently after each sounding one.</summary>
    public int countPrintSound = 1;

    public int currentSimbol;
    public AudioClip? letterAudioClip;
    public float pauseTime;

    private Routine? printing;
    private string printed = string.Empty;

    /// <summary>No typing is running.</summary>
    public bool IsEndType { get; private set; } = true;

    public string Text => messageText?.Text ?? string.Empty;

    public void SetText(string text)
    {
        StopPrinting();
        messageText?.Text = text;
        IsEndType = true;
    }

    public void StartPrintText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        StopPrinting();

        // A hidden line has nothing to animate; it shows the whole text when it comes back.
        if (!IsActiveAndEnabled)
        {
            messageText?.Text = text;
            IsEndType = true;
            return;
        }

        printed = text;
        IsEndType = false;
        printing = Run(Print(text));
    }

    /// <summary>Shows or hides the text while the typing goes on.</summary>
    public void Display(bool b) => messageText?.Enabled = b;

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

    private Wait Pause(float seconds) => isUnscaledTime ? Wait.Realtime(seconds) : Wait.Seconds(seconds);

    private IEnumerator<Wait> Print(string text)
    {
        if (startDelay > 0f)
        {
            yield return Pause(startDelay);
        }

        messageText?.Text = string.Empty;
        currentSimbol = 0;
        int letters = 2;
        for (int shown = 1; shown <= text.Length; shown++)
        {
            char letter = text[shown - 1];
            messageText?.Text = text[..shown];
            if (currentSimbol <= 0 && letterAudioClip is not null)
            {
                SoundManager.PlaySound(letterAudioClip, LetterVolume);
                currentSimbol = countPrintSound;
            }
            else
            {
                currentSimbol--;
            }

            pauseTime = Runtime.Random.Range(minPause, maxPause) + (letter == '.' ? fullStopPauseTime : 0f);
            letters--;
            if (letters == 0)
            {
                letters = 2;
                yield return Pause(pauseTime);
            }
            else
            {
                pauseTime = 0f;
                yield return Wait.Frame;
            }
        }

        printing = null;
        IsEndType = true;
    }
}
