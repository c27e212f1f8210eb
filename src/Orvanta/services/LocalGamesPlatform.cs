using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The desktop's stand-in for the game-services platform: a local account file, a sign-in prompt in the window and
/// an achievements overlay. Like a real platform it answers every request on a later frame, never inside the call.
/// No outside service is contacted.
/// </summary>
public sealed class LocalGamesPlatform
{
    private readonly Behaviour host;
    private readonly IFileStore files;
    private readonly ILog log;
    private readonly SignInPrompt prompt;
    private readonly AchievementsOverlay overlay;
    private LocalAccount? account;

    public LocalGamesPlatform(Behaviour host, IFileStore files, ILog log, SignInPrompt prompt, AchievementsOverlay overlay)
    {
        this.host = Wiring.Required(host, this);
        this.files = Wiring.Required(files, this);
        this.log = Wiring.Required(log, this);
        this.prompt = Wiring.Required(prompt, this);
        this.overlay = Wiring.Required(overlay, this);
    }

    /// <summary>The local user has signed in during this process.</summary>
    public bool IsSignedIn { get; private set; }

    public string UserName => Account.Name;

    // Read on first use, so a process that never signs in never touches the file.
    private LocalAccount Account => account ??= LocalAccount.Read(files, log);

    /// <summary>
    /// Signs the local user in: silently only when the account remembers a sign-in, otherwise by the prompt, which
    /// an account already signed in skips.
    /// </summary>
    public void Authenticate(bool silent, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (Account.SignedIn)
        {
            Answer(() => done(IsSignedIn = true));
        }
        else if (silent)
        {
            Answer(() => done(false));
        }
        else
        {
            prompt.Ask(Account.Name, accepted => Answer(() =>
            {
                if (accepted)
                {
                    Account.SignIn();
                    IsSignedIn = true;
                }

                done(accepted);
            }));
        }
    }

    /// <summary>Stores <paramref name="percent"/> (0 to 100) for the identifier; the answer is whether it was kept.</summary>
    public void ReportProgress(string id, double percent, Action<bool> done)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        ArgumentNullException.ThrowIfNull(done);
        Answer(() => done(IsSignedIn && Account.Report(id, percent)));
    }

    /// <summary>The signed-in user's reported achievements, each completed at 100; none while signed out.</summary>
    public void LoadAchievements(Action<IReadOnlyList<GameServiceAchievement>> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        Answer(() => done(IsSignedIn
            ? [.. Account.Progress.Select(static entry => new GameServiceAchievement(entry.Key, entry.Value >= 100d))]
            : []));
    }

    /// <summary>Opens the overlay over whatever is on screen; nothing while signed out.</summary>
    public void ShowAchievementsUI()
    {
        if (IsSignedIn)
        {
            overlay.Show(Account.Name, Account.Progress);
        }
    }

    private void Answer(Action answer) => host.Run(AnswerLater(answer));

    private static IEnumerator<Wait> AnswerLater(Action answer)
    {
        yield return Wait.Frame;
        answer();
    }
}
