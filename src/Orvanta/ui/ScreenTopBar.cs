namespace orvanta;

/// <summary>The game screen's top bar: date, counters and the defense panels.</summary>
public sealed class ScreenTopBar : GUIScreen
{
}
