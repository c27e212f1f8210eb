namespace orvanta;

/// <summary>The screen of a won run.</summary>
public sealed class ScreenWin : GUIScreen
{
}
