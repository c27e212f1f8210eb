using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game's front of the game services: signs in through a new service each time, reports achievements and asks
/// for the player's list while signed in, and drops them otherwise. It lives as long as the process.
/// </summary>
public sealed class GameServiceManager : Singleton<GameServiceManager>
{
    public const string ShowMessage = "ShowAchievementsUI start!";
    public const string TryAuthMessage = "User didn't authenticate! Try auth..";
    public const string CancelMessage = "User didn't authenticate! Cancel.";

    private IAchievementsController? achievementsController;

    /// <summary>The service in use; none before the first sign-in.</summary>
    public IGameService? ActiveService { get; private set; }

    /// <summary>The local platform behind every service, with its prompt and overlay.</summary>
    public LocalGamesPlatform Platform { get; private set; } = null!;

    public bool IsAutheticated => ActiveService is { IsAuthenticated: true };

    /// <summary>Names the achievements' platform identifiers; none until a sign-in hands it over.</summary>
    public IAchievementsController? AchievementsController => achievementsController;

    public SignInPrompt Prompt { get; private set; } = null!;

    public AchievementsOverlay Overlay { get; private set; } = null!;

    /// <summary>Opens the platform's achievements overlay, signing in with the prompt first when needed.</summary>
    public static void ShowAchievements()
    {
        GameServiceManager manager = Instance;
        if (manager.Platform.IsSignedIn)
        {
            manager.OpenOverlay();
            return;
        }

        manager.Runtime.Log.Info(TryAuthMessage);
        manager.Auth(
            success =>
            {
                if (success)
                {
                    manager.OpenOverlay();
                }
                else
                {
                    manager.Runtime.Log.Info(CancelMessage);
                }
            },
            silent: false);
    }

    public void SetAchievementsController(IAchievementsController controller) =>
        achievementsController = Wiring.Required(controller, this);

    public void Auth(Action<bool> onComplete, bool silent)
    {
        var service = new GooglePlayService(this, Platform, Runtime.Log);
        ActiveService = service;
        service.Auth(onComplete, silent);
    }

    public void ReportProgress(string achievementId, double percentProgress)
    {
        if (IsAutheticated)
        {
            Run(ActiveService!.ReportAchievementProgress(achievementId, percentProgress));
        }
    }

    public void ActivateAchievement(string achievementId)
    {
        if (IsAutheticated)
        {
            Run(ActiveService!.ActivateAchievement(achievementId));
        }
    }

    /// <summary>The player's list on the platform; while signed out <paramref name="result"/> gets none at once.</summary>
    public void GetListAchievements(Action<IReadOnlyList<GameServiceAchievement>?> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (IsAutheticated)
        {
            Run(ActiveService!.GetListAchievements(result));
        }
        else
        {
            result(null);
        }
    }

    protected override void Awake()
    {
        Runtime.KeepAlive(Node);
        (Prompt, Overlay) = GameServicesLayout.Build(Node);
        Platform = new LocalGamesPlatform(this, Runtime.Files, Runtime.Log, Prompt, Overlay);
    }

    private void OpenOverlay()
    {
        Runtime.Log.Info(ShowMessage);
        Platform.ShowAchievementsUI();
    }
}
