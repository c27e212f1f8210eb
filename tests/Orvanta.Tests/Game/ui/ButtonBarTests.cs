/*
 * Checks a tab button's tap, its marker image and its attention animation on a test host. The
 * constructor builds the node and runs one frame so that the tab starts, and the tests then drive
 * the tab or invoke its button's click event directly.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui;

public sealed class ButtonBarTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly TabButton tab;
    private readonly Node marker;
    private readonly Animator animator;
    private readonly Button button;
    private int earlierClicks;

    public ButtonBarTests()
    {
        // The runtime is held in static state, so Dispose clears it again before the host goes
        // away.
        SingletonRuntime.Current = host.Runtime;
        Node node = host.Runtime.CreateNode("tab");
        tab = node.Add<TabButton>();
        button = tab.clickButton;

        // A listener from before the tab's start, which the start replaces.
        button.OnClick.AddListener(() => earlierClicks++);
        marker = tab.helperButtonImage;
        animator = node.Add<Animator>();
        // Set before the first frame, so the tab already has its animator when it starts.
        tab.effectAnimator = animator;
        host.RunFrames(1);
    }

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    [Fact]
    public void ATapRunsOnlyTheTabsOwnClickWhichMarksItAndEndsTheAttentionAnimation()
    {
        tab.EffectAnimation();
        Assert.True(animator.GetBool("isActivate"));

        // One invocation must give one counted click and none for the earlier listener, and it
        // also clears the flag that EffectAnimation set.
        button.OnClick.Invoke();

        Assert.Equal((1, 0), (tab.Clicks, earlierClicks));
        Assert.True(marker.ActiveSelf);
        Assert.False(animator.GetBool("isActivate"));
    }

    [Fact]
    public void DisablingMakesTheButtonUntappableAndHidesTheMarker()
    {
        tab.ActivateButton();
        tab.DisableButton();
        // Negating the combined condition requires both to be false: not tappable and no marker.
        Assert.False(button.Interactable || marker.ActiveSelf);

        // Enabling restores only the tapping; the marker returns with an activation or a tap.
        tab.EnableButton();
        Assert.True(button.Interactable);
        Assert.False(marker.ActiveSelf);
    }
}
