using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.Foundation.RunRecord;

/// <summary>A started profile store with no deferred save pending.</summary>
public abstract class RunRecordFixture : IDisposable
{
    protected RunRecordFixture()
    {
        SingletonRuntime.Current = Host.Runtime;
        Store = ProfileStart.Start(Host);
        Settle();
    }

    protected TestHost Host { get; } = new();

    protected DataManager Store { get; }

    protected VardeluneData Run => Store.GetCurrentData.VardeluneData;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Lets any pending deferred save run, so a later mark is the operation's own.</summary>
    protected void Settle()
    {
        Host.RunSeconds(1.1);
        Assert.False(Store.IsInvoking());
    }
}
