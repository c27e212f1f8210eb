namespace orvanta;

/// <summary>The events tab of the bottom bar.</summary>
public sealed class ScreenEvents : GUIScreen
{
}
