namespace orvanta;

/// <summary>An achievement's identifiers on the game-services platforms.</summary>
public interface IAchievement
{
    string GooglePlayServiceId { get; }

    string GameCenterId { get; }
}
