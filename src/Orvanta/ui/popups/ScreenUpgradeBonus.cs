namespace orvanta;

/// <summary>The permanent-bonus upgrade screen the menu offers after a return from a run.</summary>
public sealed class ScreenUpgradeBonus : GUIScreen
{
}
