namespace Orvanta.Engine;

/// <summary>A voice of the silent backend: only a clock against its clip's length.</summary>
internal sealed class SilentVoice(float duration, bool loop)
{
    private float elapsed;

    public bool IsPaused { get; set; }

    public bool IsPlaying => !IsPaused && !IsFinished;

    private bool IsFinished => !loop && elapsed >= duration - Time.Tolerance;

    public void Advance(float delta)
    {
        if (!IsPlaying)
        {
            return;
        }

        elapsed += delta;
        if (loop && duration > 0f)
        {
            elapsed %= duration;
        }
    }
}
