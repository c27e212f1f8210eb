using System.Runtime.CompilerServices;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Shows short messages on the scene's toast.</summary>
public static class ToastMessage
{
    private static readonly ConditionalWeakTable<Runtime, CustomToast> Kept = new();

    /// <summary>The current scene's toast, looked up again once the kept one is destroyed; none without a toast.</summary>
    public static CustomToast? CustomToastInstance
    {
        get
        {
            if (SingletonRuntime.Current is not { } runtime)
            {
                return null;
            }

            if (Kept.TryGetValue(runtime, out CustomToast? kept) && !kept.IsDestroyed)
            {
                return kept;
            }

            CustomToast? found = runtime.FindFirst<CustomToast>();
            if (found is not null)
            {
                Kept.AddOrUpdate(runtime, found);
            }

            return found;
        }
    }

    public static void ShowCustom(string message) => CustomToastInstance?.Show(message);
}
