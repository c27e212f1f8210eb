namespace orvanta;

/// <summary>The remote values the game reads through <see cref="FirebaseAnalytics.GetValue"/>.</summary>
public enum TypeRemoteFB
{
    Banner = 0,
    Inter = 1,
    Reward = 2,
    Time = 3,
    TimeReward = 4,
}
