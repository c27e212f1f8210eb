namespace orvanta;

/// <summary>The current kind with its icon and the next kind's icon, none when the ladder lacks the next kind.</summary>
public sealed record InfoCurrentState(string StartSprite, string? EndSprite, DefenseState CurrentState);
