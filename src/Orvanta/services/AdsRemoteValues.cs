namespace orvanta;

/// <summary>The remote advert settings in force when the ads start; a missing value keeps its default.</summary>
public sealed record AdsRemoteValues(string? Banner = null, string? Inter = null, string? Reward = null, double? Time = null, double? TimeReward = null);
