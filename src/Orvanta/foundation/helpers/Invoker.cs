using System.Runtime.CompilerServices;
using Orvanta.Engine;

namespace Helpers;

/// <summary>
/// Runs calls after a delay of real time, so neither the time scale nor the game state holds them back. The
/// invoker lives in the active scene, so waiting calls die with it.
/// </summary>
public sealed class Invoker : Behaviour
{
    private static readonly ConditionalWeakTable<Runtime, Invoker> Instances = [];

    private readonly List<InvokeItem> invokeList = [];
    private readonly List<InvokeItem> invokeListPendingAddition = [];
    private readonly List<InvokeItem> invokeListExecuted = [];

    /// <summary>The runtime's invoker, made anew when there is none or its object has been destroyed.</summary>
    public static Invoker GetInstance(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (Instances.TryGetValue(runtime, out Invoker? instance) && !instance.IsDestroyed)
        {
            return instance;
        }

        instance = runtime.CreateNode(nameof(Invoker)).Add<Invoker>();
        Instances.AddOrUpdate(runtime, instance);
        return instance;
    }

    /// <summary>Calls <paramref name="func"/> once, <paramref name="delaySeconds"/> of real time from now, and never in this frame.</summary>
    public static void InvokeDelayed(Runtime runtime, Invokable func, float delaySeconds)
    {
        Invoker invoker = GetInstance(runtime);
        invoker.invokeListPendingAddition.Add(new InvokeItem(func, runtime.Time.RealTimeSinceStart + delaySeconds));
    }

    protected override void Update()
    {
        double now = Time.RealTimeSinceStart;
        invokeList.AddRange(invokeListPendingAddition);
        invokeListPendingAddition.Clear();

        // Due calls leave the list before any of them runs, so a call that throws cannot bring others back.
        int kept = 0;
        for (int i = 0; i < invokeList.Count; i++)
        {
            InvokeItem item = invokeList[i];
            if (item.Time <= now)
            {
                invokeListExecuted.Add(item);
            }
            else
            {
                invokeList[kept++] = item;
            }
        }

        invokeList.RemoveRange(kept, invokeList.Count - kept);
        foreach (InvokeItem item in invokeListExecuted)
        {
            try
            {
                item.Func?.Invoke();
            }
            catch (Exception exception)
            {
                Runtime.Log.Exception(exception);
            }
        }

        invokeListExecuted.Clear();
    }
}
