namespace orvanta;

/// <summary>One achievement as the game-services platform lists it: its platform identifier and whether it is completed.</summary>
public sealed record GameServiceAchievement(string Id, bool Completed);
