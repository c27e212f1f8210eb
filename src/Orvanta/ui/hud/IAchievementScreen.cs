namespace orvanta;

/// <summary>
/// The achievements list as the bottom bar opens it: the list stays shown for the whole scene and fades itself in
/// and out, so the bar never hides it through the screen manager.
/// </summary>
public interface IAchievementScreen
{
    /// <summary>Refreshes every row from the tracker.</summary>
    void UpdateInfo();

    /// <summary>Fades the list in and lets it take taps.</summary>
    void Display();

    /// <summary>Makes the list invisible and click-through: at once when <paramref name="isForce"/>, else by a fade.</summary>
    void NoDisplay(bool isForce);
}
