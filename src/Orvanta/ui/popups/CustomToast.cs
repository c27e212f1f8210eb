using Orvanta.Engine;

namespace orvanta;

/// <summary>A short message that fades in, stays and fades out over everything, on real time.</summary>
public sealed class CustomToast : Behaviour
{
    public CanvasGroup? canvasGroup;
    public Label? text;
    public float showTime = 0.8f;
    public float animaTime = 0.2f;

    /// <summary>Shows the message, replacing one still on screen and starting again from nothing.</summary>
    public void Show(string message)
    {
        Runtime.Tweens.Kill(this);
        if (text is not null)
        {
            text.Text = message;
        }

        if (canvasGroup is not { } group)
        {
            return;
        }

        group.Alpha = 0f;
        Runtime.Tweens.Sequence()
            .Append(group.Fade(1f, animaTime))
            .AppendInterval(showTime)
            .Append(group.Fade(0f, animaTime))
            .SetUpdate(true)
            .SetId(this);
    }

    protected override void Awake() => ToastMessage.Register(this);

    protected override void Start()
    {
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = 0f;
        }
    }
}
