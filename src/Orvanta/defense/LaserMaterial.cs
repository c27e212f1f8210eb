using Orvanta.Engine;

namespace orvanta;

/// <summary>Finds a renderer's own copy of the laser material and tints it.</summary>
internal static class LaserMaterial
{
    public const string TintColor = "_TintColor";

    /// <summary>The last of the renderer's copies whose name, cut at " (Instance)", is the asset's name.</summary>
    public static Material? Find(MeshRenderer? renderer, MaterialAsset? laserMaterial)
    {
        if (renderer is null || laserMaterial is null)
        {
            return null;
        }

        Material? found = null;
        foreach (Material material in renderer.Materials)
        {
            string name = material.Name;
            int cut = name.IndexOf(Material.InstanceSuffix, StringComparison.Ordinal);
            if ((cut < 0 ? name : name[..cut]) == laserMaterial.Name)
            {
                found = material;
            }
        }

        return found;
    }

    /// <summary>Sets the tint; our shaders draw "_Color", so it is set to the same colour to show it.</summary>
    public static void Tint(Material material, Color colour)
    {
        material.SetColor(TintColor, colour);
        material.Color = colour;
    }
}
