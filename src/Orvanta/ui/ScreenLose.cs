namespace orvanta;

/// <summary>The screen of a lost run.</summary>
public sealed class ScreenLose : GUIScreen
{
}
