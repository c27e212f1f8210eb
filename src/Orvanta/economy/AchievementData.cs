namespace orvanta;

/// <summary>One achievement as the screens and checks see it, built on demand.</summary>
public sealed record AchievementData(AchievementInfo Info, bool Earned, int Value, float Percent);
