/*
 * Checks the toast that ToastMessage.ShowCustom reaches through a static instance: its text, its
 * fading and its behaviour when the scene has none. The constructor wires the toast to a canvas
 * group and a label, stops game time and runs one frame to start it.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui;

public sealed class CustomToastTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly CustomToast toast;
    private readonly CanvasGroup group;
    private readonly Label text;

    public CustomToastTests()
    {
        SingletonRuntime.Current = host.Runtime;
        Node node = host.Runtime.CreateNode("toast");
        toast = node.Add<CustomToast>();
        group = node.Add<CanvasGroup>();
        text = node.Add<Label>();
        toast.canvasGroup = group;
        toast.text = text;
        // With a scale of 0 game time stands still, so a fade that used it would never progress.
        host.Runtime.Time.TimeScale = 0f;
        host.RunFrames(1);
    }

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    /// <summary>
    /// The fade in is over by 0.25 s, the toast is still full at 0.95 s, and it is gone by 1.25 s.
    /// Moments inside a fade are given as ranges, as the exact alpha depends on the frame steps.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0.2, 0.9)]
    [InlineData(0.25, 1, 1)]
    [InlineData(0.95, 1, 1)]
    [InlineData(1.1, 0.1, 0.8)]
    [InlineData(1.25, 0, 0)]
    public void TheToastFadesInStaysAndFadesOutOnRealTimeWhileGameTimeStands(double after, float least, float most)
    {
        Assert.Equal(0f, group.Alpha);
        ToastMessage.ShowCustom("No video");
        host.RunSeconds(after);

        Assert.Equal("No video", text.Text);
        Assert.InRange(group.Alpha, least, most);
    }

    [Fact]
    public void ASecondMessageStartsAgainFromNothingAndIsShownForItsWholeTime()
    {
        ToastMessage.ShowCustom("first");
        host.RunSeconds(0.6);
        ToastMessage.ShowCustom("second");

        Assert.Equal(("second", 0f), (text.Text, group.Alpha));
        // This is 1.55 s after the first message, whose own run would be over, so full alpha shows
        // that the second restarted the timing.
        host.RunSeconds(0.95);
        Assert.Equal(1f, group.Alpha);
        host.RunSeconds(0.3);
        Assert.Equal(0f, group.Alpha);
    }

    [Fact]
    public void ASceneWithoutAToastShowsNothing()
    {
        toast.Node.Destroy();
        // The frame lets the destruction take effect before the message is sent; ShowCustom must
        // then return without throwing.
        host.RunFrames(1);

        ToastMessage.ShowCustom("lost");

        Assert.Null(ToastMessage.CustomToastInstance);
    }
}
