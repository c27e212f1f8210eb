using System.Runtime.CompilerServices;
using orvanta;
using Orvanta.Engine;

namespace Localization;

/// <summary>The shared text table that all game code asks; it lives in the current scene and is rebuilt in the next.</summary>
public sealed class DLocalizationManager : DTextSource
{
    public const string AutoObjectName = "Auto_DLocalizationManager";

    // One shared table per runtime, so test hosts never share one.
    private static readonly ConditionalWeakTable<Runtime, DLocalizationManager> instance = new();

    /// <summary>The table of <see cref="SingletonRuntime.Current"/>: the one in the scene, else a new one built from "Localization" and "LocalizationNews".</summary>
    /// <exception cref="InvalidOperationException">No runtime is current.</exception>
    public static DLocalizationManager Instance
    {
        get
        {
            Runtime runtime = SingletonRuntime.Current
                ?? throw new InvalidOperationException("No runtime is current to look up the localization manager in.");
            if (instance.TryGetValue(runtime, out DLocalizationManager? stored) && !stored.IsDestroyed)
            {
                return stored;
            }

            DLocalizationManager? found = runtime.FindFirst<DLocalizationManager>();
            if (found is null)
            {
                found = runtime.CreateNode(AutoObjectName).Add<DLocalizationManager>();
                found.Resource = "Localization";
                found.ResourceNews = "LocalizationNews";
                found.RuntimeLanguageDefinition = true;
                found.Init(false);
            }

            instance.AddOrUpdate(runtime, found);
            return found;
        }
    }
}
