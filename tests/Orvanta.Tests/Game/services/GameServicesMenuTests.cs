/*
 * Drives the menu's sign-in button from a tap to its effects on the prompt, the achievements
 * overlay and the local account file. Each test starts the app in the menu through its own
 * SceneHost, finds the controls on the live screen and presses them with Tap, which works by
 * screen position and then runs frames. One button serves two purposes: signed out it leads to the
 * prompt, signed in it opens the overlay. The checks therefore follow the order of the taps.
 */
using System.Numerics;
using Achievements;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Services;

/// <summary>The menu's sign-in button over the local account, tapped as a player taps it.</summary>
public sealed class GameServicesMenuTests : IDisposable
{
    private readonly SceneHost app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheSignInButtonSignsInThroughThePromptAndThenOpensTheAchievementsOverlay()
    {
        // A returning player who declined before: the menu only tries a silent sign-in.
        app.StartInMenu();
        ScreenMenu menu = GUIController.Instance.FoundScreen<ScreenMenu>()!;
        GameServiceManager services = GameServiceManager.Instance;
        Assert.False(services.Prompt.IsOpen);
        Assert.Equal("Sign in", menu.titleButtonConnect.Text);

        // The start left the prompt shut, so this tap alone must open it; a signed-out tap does
        // not reach the overlay.
        Tap(menu.singInServiceButton);
        Assert.True(services.Prompt.IsOpen);
        Assert.Equal("Sign in as Player? Your achievements are kept in a local account on this computer.", services.Prompt.messageText.Text);
        Tap(services.Prompt.acceptButton);

        Assert.False(services.Prompt.IsOpen);
        Assert.True(services.IsAutheticated);
        Assert.Equal("Achievements", menu.titleButtonConnect.Text);
        Assert.True(File.Exists(Path.Combine(app.Host.DataFolder, LocalAccount.FileName)));

        Tap(menu.singInServiceButton);
        Assert.True(services.Overlay.IsOpen);
        Assert.Equal("No achievements have been reported yet.", services.Overlay.emptyText.Text);

        Tap(services.Overlay.closeButton);
        Assert.False(services.Overlay.IsOpen);
        Assert.Empty(app.Host.Log.Warnings);
    }

    [Fact]
    public void SignedInFromTheMenuAnEarnedAchievementReachesTheLocalAccount()
    {
        app.StartInMenu();
        Tap(GUIController.Instance.FoundScreen<ScreenMenu>()!.singInServiceButton);
        Tap(GameServiceManager.Instance.Prompt.acceptButton);

        AchievementsController.Instance.Increment(StatisticValues.ShootN, 100);
        app.Host.RunFrames(5);

        LocalAccount account = LocalAccount.Read(app.Host.Files, app.Host.Log);
        // One hundred shots must complete some achievement, stored as 100 percent. Only the value
        // is checked, so the test does not depend on which identifier carries it.
        Assert.Contains(account.Progress, entry => entry.Value == 100d);
    }

    [Fact]
    public void TheFirstMenuVisitOpensThePromptAndADeclineLeavesTheMenuSignedOut()
    {
        // Without this setting the menu counts the visit as the first and opens the prompt by
        // itself, so it must be deleted before the menu starts.
        app.Runtime.Settings.DeleteKey(ScreenMenu.SingInKey);
        app.StartInMenu();
        GameServiceManager services = GameServiceManager.Instance;
        Assert.True(services.Prompt.IsOpen);

        Tap(services.Prompt.declineButton);

        Assert.False(services.Prompt.IsOpen);
        Assert.False(services.IsAutheticated);
        Assert.Equal("Sign in", GUIController.Instance.FoundScreen<ScreenMenu>()!.titleButtonConnect.Text);
        // A decline leaves no account file behind, not even a signed-out one.
        Assert.False(File.Exists(Path.Combine(app.Host.DataFolder, LocalAccount.FileName)));
    }

    private void Tap(Button button)
    {
        // A tap at the centre of a hidden button would land on whatever lies there, so a hidden
        // button fails here by name.
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        Vector2 centre = RectNode.Of(button.Node).ScreenRect.Center;
        app.Host.Tap(centre);
        // Answers arrive on a later frame, so the checks after a tap need these frames to have
        // run.
        app.Host.RunFrames(3);
    }
}
