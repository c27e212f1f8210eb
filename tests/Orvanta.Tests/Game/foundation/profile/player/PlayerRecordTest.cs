using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Profile.Player;

/// <summary>A started profile store on a host whose device clock stands still, with no save pending.</summary>
public abstract class PlayerRecordTest : IDisposable
{
    protected static readonly DateTime Now = new(2026, 5, 4, 18, 15, 0, DateTimeKind.Local);

    protected PlayerRecordTest()
    {
        SingletonRuntime.Current = Host.Runtime;
        Store = ProfileStart.Start(Host);
        Settle();
    }

    protected TestHost Host { get; } = new(deviceTime: Now);

    protected DataManager Store { get; }

    protected PlayerData Player => Store.GetCurrentData.PlayerData;

    protected bool Dirty => Store.IsInvoking();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static long At(double secondsFromNow) => DateValue.ToLong(Now.AddSeconds(secondsFromNow));

    /// <summary>Lets a pending deferred save run, so the next check of <see cref="Dirty"/> sees only what follows.</summary>
    protected void Settle()
    {
        Host.RunSeconds(1.1);
        Assert.False(Dirty);
    }
}
