using Orvanta.Engine;

namespace orvanta;

/// <summary>Finds a renderer's own copy of an authored material, so an effect never writes to the shared asset.</summary>
public static class MaterialCopy
{
    /// <summary>The copy whose name, cut at its instance suffix, is the asset's name (the last one when several are); none when there is no match.</summary>
    public static Material? Of(MeshRenderer? renderer, MaterialAsset? asset)
    {
        if (renderer is null || asset is null)
        {
            return null;
        }

        Material? found = null;
        foreach (Material copy in renderer.Materials)
        {
            if (BaseName(copy.Name) == asset.Name)
            {
                found = copy;
            }
        }

        return found;
    }

    private static string BaseName(string name)
    {
        int cut = name.IndexOf(Material.InstanceSuffix, StringComparison.Ordinal);
        return cut < 0 ? name : name[..cut];
    }
}
