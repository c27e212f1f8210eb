namespace orvanta;

/// <summary>The bottom bar's gun-mode tab.</summary>
public sealed class ButtonModeDestroyer : ButtonBar
{
}
