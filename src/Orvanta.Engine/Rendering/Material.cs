namespace Orvanta.Engine;

/// <summary>One renderer's own copy of a <see cref="MaterialAsset"/>, named "&lt;asset&gt; (Instance)".</summary>
public sealed class Material : MaterialProperties
{
    public const string InstanceSuffix = " (Instance)";

    /// <summary>A copy of the asset's values as they are now; later changes to either side stay apart.</summary>
    public Material(MaterialAsset asset)
        : base(InstanceName(asset), asset)
    {
        Asset = asset;
    }

    public MaterialAsset Asset { get; }

    private static string InstanceName(MaterialAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        return asset.Name + InstanceSuffix;
    }
}
