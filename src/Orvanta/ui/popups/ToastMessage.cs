using System.Runtime.CompilerServices;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Shows short messages on the scene's toast.</summary>
public static class ToastMessage
{
    private static readonly ConditionalWeakTable<Runtime, CustomToast> Kept = new();

    /// <summary>The current scene's toast; none when the scene has none or it was destroyed.</summary>
    public static CustomToast? CustomToastInstance =>
        SingletonRuntime.Current is { } runtime && Kept.TryGetValue(runtime, out CustomToast? kept) && !kept.IsDestroyed
            ? kept
            : null;

    public static void ShowCustom(string message) => CustomToastInstance?.Show(message);

    /// <summary>Makes <paramref name="toast"/> the one its runtime shows messages on.</summary>
    internal static void Register(CustomToast toast) => Kept.AddOrUpdate(toast.Runtime, toast);
}
