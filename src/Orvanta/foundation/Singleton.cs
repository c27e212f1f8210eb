using System.Globalization;
using System.Runtime.CompilerServices;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The base of a long-lived manager: one instance of <typeparamref name="T"/>, found in the open scenes or
/// created on first use. Each runtime keeps its own instance, so test hosts never share one.
/// </summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>, new()
{
    private static readonly ConditionalWeakTable<Runtime, T> Instances = new();

    /// <summary>The one instance of <typeparamref name="T"/> in <see cref="SingletonRuntime.Current"/>.</summary>
    /// <exception cref="InvalidOperationException">No runtime is current, or a fresh lookup finds more than one active instance.</exception>
    public static T Instance
    {
        get
        {
            Runtime runtime = SingletonRuntime.Current
                ?? throw new InvalidOperationException($"No runtime is current to look up {typeof(T).Name} in.");
            if (Instances.TryGetValue(runtime, out T? stored) && !stored.IsDestroyed)
            {
                return stored;
            }

            T? found = runtime.FindFirst<T>();
            if (found is null)
            {
                T created = Create(runtime);
                Instances.AddOrUpdate(runtime, created);
                return created;
            }

            Instances.AddOrUpdate(runtime, found);
            int count = runtime.Count<T>();
            if (count > 1)
            {
                throw new InvalidOperationException(string.Create(
                    CultureInfo.InvariantCulture,
                    $"Too many ({count}) prefab singletons of type: {typeof(T).Name}"));
            }

            return found;
        }

        set
        {
            ArgumentNullException.ThrowIfNull(value);
            Instances.AddOrUpdate(value.Runtime, value);
        }
    }

    /// <summary>Whether the stored instance exists and has not been destroyed; creates nothing.</summary>
    public static bool IsAwake =>
        SingletonRuntime.Current is { } runtime && Instances.TryGetValue(runtime, out T? stored) && !stored.IsDestroyed;

    /// <summary>Clears the stored instance; overrides must call the base.</summary>
    protected override void OnApplicationQuit() => Instances.Remove(Runtime);

    private static T Create(Runtime runtime)
    {
        string name = typeof(T).FullName!;
        Node node = runtime.FindNode(name) ?? runtime.FindNode(name + "(Clone)") ?? runtime.CreateNode(name);
        return node.Get<T>() ?? node.Add<T>();
    }
}
