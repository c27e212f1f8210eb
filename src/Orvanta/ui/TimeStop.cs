using System.Runtime.CompilerServices;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Stops game time for as long as anything holds it: tips, the quit question and other popups may overlap, and
/// time runs again only once the last of them lets go.
/// </summary>
public static class TimeStop
{
    private static readonly ConditionalWeakTable<Runtime, HashSet<Behaviour>> Holders = new();

    /// <summary>Whether anything holds time stopped in <paramref name="runtime"/>.</summary>
    public static bool IsHeld(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return Holders.TryGetValue(runtime, out HashSet<Behaviour>? holders) && holders.Count > 0;
    }

    /// <summary>Stops time until <paramref name="holder"/> and every other holder have released it.</summary>
    public static void Hold(Behaviour holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        Holders.GetOrCreateValue(holder.Runtime).Add(holder);
        holder.Time.TimeScale = 0f;
    }

    /// <summary>Lets go of time; it runs again when no holder is left. A holder that held nothing changes nothing.</summary>
    public static void Release(Behaviour holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        if (Holders.TryGetValue(holder.Runtime, out HashSet<Behaviour>? holders) && holders.Remove(holder) && holders.Count == 0)
        {
            holder.Time.TimeScale = 1f;
        }
    }
}
