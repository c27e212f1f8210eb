using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Tweens;

/// <summary>Makes one tween from its first Update.</summary>
internal sealed class TweenMaker : Behaviour
{
    public Action? Make { get; set; }

    protected override void Update()
    {
        Make?.Invoke();
        Make = null;
    }
}
