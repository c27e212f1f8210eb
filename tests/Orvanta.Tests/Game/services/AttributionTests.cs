/*
 * Checks the calls that the attribution service and the social SDK leave as JSON lines in
 * attribution.log. Each test adds the components to nodes of a bare host, runs a frame so that
 * they start, and then compares the whole log in order or the game's time scale. The components
 * find their runtime through the static SingletonRuntime.Current, which the constructor sets and
 * Dispose clears again.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Services;

/// <summary>The attribution service connects at start and on every return of focus; the social SDK is set up once.</summary>
public sealed class AttributionTests : IDisposable
{
    internal const string ValidKey = "ABCDEFGHIJKLMNOPQRSTUVWXYZ012345";

    private readonly TestHost host = new();

    public AttributionTests() => SingletonRuntime.Current = host.Runtime;

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    /// <summary>
    /// The valid key has 32 characters, capitals and digits. The refused ones are absent, one
    /// character short, in lower case, or of the right length with a hyphen. The three connections
    /// are one at start and one for each of the two returns of focus.
    /// </summary>
    [Theory]
    [InlineData(ValidKey, 3)]
    [InlineData(null, 0)]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ01234", 0)]
    [InlineData("abcdefghijklmnopqrstuvwxyz012345", 0)]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ01234-", 0)]
    public void TheAttributionConnectsAtStartAndOnEachReturnOfFocusWithAValidKeyOnly(string? key, int connections)
    {
        if (key is not null)
        {
            host.Runtime.Settings.SetString(TenjinAnalytics.KeySetting, key);
        }

        host.Runtime.CreateNode("Attribution").Add<TenjinAnalytics>();
        host.RunFrames(1);
        host.Runtime.SetFocus(false);
        host.Runtime.SetFocus(true);
        host.Runtime.SetFocus(false);
        host.Runtime.SetFocus(true);
        host.RunFrames(1);

        Assert.Equal(Enumerable.Repeat("""{"sdk":"tenjin","call":"connect"}""", connections), Lines());
    }

    [Fact]
    public void TheSocialSdkIsSetUpOnceAndEveryStartReportsTheActivation()
    {
        host.Runtime.CreateNode("First").Add<FBAnalytics>();
        host.RunFrames(1);
        // A second component stands for a later start in the same run: it must report the
        // activation but not set up the SDK again.
        host.Runtime.CreateNode("Second").Add<FBAnalytics>();
        host.RunFrames(1);

        Assert.Equal(
            ["""{"sdk":"facebook","call":"init"}""", """{"sdk":"facebook","call":"activateApp"}""", """{"sdk":"facebook","call":"activateApp"}"""],
            Lines());
    }

    [Fact]
    public void TheSocialViewHoldsGameTimeUntilItLeavesOrGoes()
    {
        FBAnalytics social = host.Runtime.CreateNode("Social").Add<FBAnalytics>();
        host.RunFrames(1);

        social.OnHideUnity(isGameShown: false);
        Assert.Equal(0f, host.Runtime.Time.TimeScale);
        social.OnHideUnity(isGameShown: true);
        Assert.Equal(1f, host.Runtime.Time.TimeScale);

        // Hides the game again and destroys the node without the matching call to show it, so the
        // component has to release the time itself or the game would stay stopped.
        social.OnHideUnity(isGameShown: false);
        social.Node.Destroy();
        host.RunFrames(1);
        Assert.Equal(1f, host.Runtime.Time.TimeScale);
    }

    private string[] Lines() => host.Files.ReadText("attribution.log")?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
}
