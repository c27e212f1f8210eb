/*
 * Checks what the local account file carries from one run of the game to the next and how
 * unreadable content is handled. Restart builds a new host over the same data folder, so only what
 * was written to disk survives, and a silent sign-in shows whether the stored account was
 * accepted.
 */
using orvanta;

namespace Orvanta.Tests.Game.Services;

/// <summary>The local account file: what a restart keeps, and what a damaged file does.</summary>
public sealed class LocalAccountTests : GameServicesFixture
{
    [Fact]
    public void ASignInAndTheBestProgressOutliveARestartAndProgressNeverGoesDown()
    {
        Assert.True(SignIn());
        NameAchievements();
        Services.ReportProgress("Win5", 0.8);
        Host.RunFrames(2);

        Restart();
        Assert.False(Services.IsAutheticated);
        // The stored account is enough to sign in without a prompt. The new process has no tracker
        // yet, so it must be named again before reporting.
        Assert.True(SignIn(silent: true));
        Assert.False(Prompt.IsOpen);
        NameAchievements();
        Services.ReportProgress("Win5", 0.3);
        Host.RunFrames(2);
        // The later report of 0.3 would be 30, below the stored 80, so the higher value stays.
        Assert.Equal(80d, StoredProgress()[Win5Id]);

        Services.ReportProgress("Win5", 1.0);
        Host.RunFrames(2);
        Assert.Equal(100d, StoredProgress()[Win5Id]);
    }

    /// <summary>
    /// The cases run from text that does not parse, through a wrong root or field type and an empty
    /// name, to progress of 250, which is above 100. One bad field rejects the whole account.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"signedIn\":true,\"name\":\"Pla")]
    [InlineData("[true]")]
    [InlineData("{\"signedIn\":\"yes\"}")]
    [InlineData("{\"signedIn\":true,\"name\":\"\"}")]
    [InlineData("{\"signedIn\":true,\"progress\":[100]}")]
    [InlineData("{\"signedIn\":true,\"progress\":{\"CgkI8pQvEAIQAQ0011\":\"full\"}}")]
    [InlineData("{\"signedIn\":true,\"progress\":{\"CgkI8pQvEAIQAQ0011\":250}}")]
    public void ADamagedAccountReadsAsSignedOutAndIsMovedAsideUntouched(string content)
    {
        File.WriteAllText(Path.Combine(Host.DataFolder, LocalAccount.FileName), content);

        Assert.False(SignIn(silent: true));

        Assert.False(File.Exists(Path.Combine(Host.DataFolder, LocalAccount.FileName)));
        string aside = Assert.Single(Directory.GetFiles(Host.DataFolder, LocalAccount.FileName + ".corrupt-*"));
        // The moved file must hold the same text, so nothing of the player's data is lost by
        // setting it aside.
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(Host.Log.Warnings, line => line.Contains("damaged", StringComparison.Ordinal));

        // The player can sign in again, and the new account is sound.
        Assert.True(SignIn());
        Restart();
        Assert.True(SignIn(silent: true));
    }

    [Fact]
    public void ProgressOutsideTheRangeIsKeptWithinIt()
    {
        Assert.True(SignIn());
        NameAchievements();
        Services.ReportProgress("Win1", 3.0);
        Services.ReportProgress("Win5", double.NaN);
        Host.RunFrames(3);

        // A report of 3.0 would be 300 and is held at 100. NaN is stored as 0, so the entry exists
        // rather than being dropped.
        Assert.Equal(new Dictionary<string, double> { [Win1Id] = 100d, [Win5Id] = 0d }, StoredProgress());
    }
}
