namespace orvanta;

/// <summary>Shows the end screen of a run when the day clock ends it.</summary>
public sealed class RunEndScreens : IRunListener
{
    private readonly GUIController screens;

    public RunEndScreens(GUIController screens)
    {
        ArgumentNullException.ThrowIfNull(screens);
        this.screens = screens;
    }

    public void OnRunLost() => screens.ShowScreen<ScreenLose>();

    public void OnRunWon() => screens.ShowScreen<ScreenWin>();
}
