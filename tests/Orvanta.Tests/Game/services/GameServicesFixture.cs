using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Services;

/// <summary>The game services over a fresh data folder, with a tracker that names Win1 and Win5.</summary>
public abstract class GameServicesFixture : IDisposable
{
    protected const string Win1Id = "CgkI8pQvEAIQAQ0011";
    protected const string Win5Id = "CgkI8pQvEAIQAQ0012";

    private readonly List<TestHost> hosts = [];

    protected GameServicesFixture() => Restart();

    /// <summary>The current process's host; a restart replaces it.</summary>
    protected TestHost Host { get; private set; } = null!;

    protected static GameServiceManager Services => GameServiceManager.Instance;

    protected static SignInPrompt Prompt => Services.Prompt;

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        foreach (TestHost host in hosts)
        {
            host.Dispose();
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>A new process over the same data folder, as the player starts the game again.</summary>
    protected void Restart()
    {
        Host = new TestHost(dataFolder: hosts.Count > 0 ? Host.DataFolder : null);
        hosts.Add(Host);
        SingletonRuntime.Current = Host.Runtime;
    }

    /// <summary>Signs in as a player does, answering the prompt when it opens; the answer the caller heard.</summary>
    protected bool SignIn(bool silent = false, bool accept = true)
    {
        bool? answer = null;
        Services.Auth(result => answer = result, silent);
        if (Prompt.IsOpen)
        {
            (accept ? Prompt.acceptButton : Prompt.declineButton).OnClick.Invoke();
        }

        Host.RunUntil(() => answer is not null, 10);
        return answer!.Value;
    }

    /// <summary>Hands over the tracker, as the sign-in of the flow manager does on success.</summary>
    protected static void NameAchievements() =>
        Services.SetAchievementsController(new NamedAchievements(("Win1", Win1Id), ("Win5", Win5Id)));

    /// <summary>The progress the account file holds for each identifier.</summary>
    protected Dictionary<string, double> StoredProgress() =>
        LocalAccount.Read(Host.Files, new MemoryLog()).Progress.ToDictionary(entry => entry.Key, entry => entry.Value);
}
