namespace Orvanta.Engine.Raylib;

/// <summary>Keeps a tween going: makes it at start and again each time it completes, until the behaviour is disabled.</summary>
internal sealed class TweenLoop : Behaviour
{
    private Action? again;
    private Tween? current;

    /// <summary>Makes one round of the tween.</summary>
    public Func<Runtime, Tween>? Make { get; set; }

    protected override void OnEnable()
    {
        again ??= Play;
        Play();
    }

    protected override void OnDisable() => current?.Kill();

    private void Play()
    {
        if (Make is null || !IsActiveAndEnabled)
        {
            return;
        }

        current = Make(Runtime).OnComplete(again);
    }
}
