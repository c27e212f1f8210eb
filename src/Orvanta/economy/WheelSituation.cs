namespace orvanta;

/// <summary>What the wheel's chance modifiers test at the moment of a spin.</summary>
public readonly record struct WheelSituation(int Day, long HardMoney, long Money, int Boxes);
