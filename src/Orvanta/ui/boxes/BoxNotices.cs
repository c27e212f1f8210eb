namespace orvanta;

/// <summary>The boxes' word to the player: the no-room message, and the storage tab's pulse unless the storage is open.</summary>
public sealed class BoxNotices : IBoxNotice
{
    private readonly ScreenMessage messageScreen;
    private readonly ScreenBottomBar bar;

    public BoxNotices(ScreenMessage messageScreen, ScreenBottomBar bottomBar)
    {
        ArgumentNullException.ThrowIfNull(messageScreen);
        ArgumentNullException.ThrowIfNull(bottomBar);
        this.messageScreen = messageScreen;
        bar = bottomBar;
    }

    public void NoPlace(string title, string message, string closeText)
    {
        ScreenMessage screen = messageScreen;
        screen.Init(title, string.Empty, message, closeText, () => GUIController.Instance.HideScreen(screen), string.Empty, null, null);
        GUIController.Instance.ShowScreen(screen);
    }

    // A bar without the storage tab has nowhere to point.
    public void DrawAttention()
    {
        if (bar.FoundButton<ButtonStorage>() is { TabScreen: { IsShowed: false } } tab)
        {
            tab.EffectAnimation();
        }
    }
}
