/*
 * Checks the fade tweens of canvas groups and graphics. Every frame lasts 0.1 seconds, so a fade's
 * progress follows from the number of frames run.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

public sealed class UiTweenTests : IDisposable
{
    private readonly TestHost host = new() { FrameDelta = 0.1f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void AGroupFadeIgnoringTheTimeScaleEndsOnItsValueAndKillsWithItsTarget()
    {
        Node root = host.Runtime.CreateNode("canvas");
        root.Add<Canvas>();
        var group = root.Add<CanvasGroup>();
        group.Alpha = 0f;
        host.Runtime.Time.TimeScale = 0f;

        // SetUpdate(true) lets the fade run although the time scale is 0. One frame covers half of
        // the 0.2 seconds.
        group.Fade(1f, 0.2f).SetUpdate(true).SetEase(Ease.Linear);
        host.RunFrames(1);
        Assert.Equal(0.5f, group.Alpha, 3);
        host.RunFrames(1);
        Assert.Equal(1f, group.Alpha);

        group.Fade(0f, 1f);
        // The finished fade no longer counts, so Kill finds just the new one.
        Assert.Equal(1, host.Runtime.Tweens.Kill(group));
    }

    [Fact]
    public void AGraphicFadeChangesOnlyItsAlpha()
    {
        Node node = host.Runtime.CreateNode("image");
        var image = node.Add<Image>();
        image.Color = new Color(1f, 0.5f, 0.25f, 1f);

        image.Fade(0f, 0.1f);
        host.RunFrames(1);

        Assert.Equal(new Color(1f, 0.5f, 0.25f, 0f), image.Color);
    }
}
