/*
 * Pins down how a renderer shares and copies materials. A renderer draws with its shared asset
 * until Material or Materials is read; that read makes a private copy, which later reads return
 * until SharedMaterial is assigned again. The tests therefore depend on the order of reads and
 * writes: moving a read of Material changes what the copy contains. Further tests cover shader
 * defaults and the conditions for being drawn.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Rendering;

public sealed class MaterialTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachRendererGetsItsOwnNamedCopyAndChangingItLeavesTheAssetAndOthersAlone()
    {
        var asset = new MaterialAsset("PlanetEarth", PlanetShaders.Planet);
        asset.SetColor("_Rim", new Color(0.2f, 0.4f, 1f));
        MeshRenderer first = Renderer("first", asset);
        MeshRenderer second = Renderer("second", asset);

        // The copy is taken here, after _Rim was set on the asset, so it carries that colour.
        Material copy = first.Material;
        Assert.Same(copy, first.Material);
        Assert.Equal("PlanetEarth (Instance)", copy.Name);
        Assert.Same(asset, copy.Asset);
        Assert.Equal(new Color(0.2f, 0.4f, 1f), copy.GetColor("_Rim"));

        copy.SetFloat(PlanetShaders.BlendIce, 0.7f);
        copy.Color = new Color(1f, 0f, 0f);
        copy.SetTexture(ShaderProperties.MainTexture, PlanetTextures.Mars);
        copy.TextureOffset = new Vector2(4f, 1f);
        copy.TextureScale = new Vector2(2f, 2f);

        // The second renderer's copy is first made here, after the changes to the first, so it
        // also shows that none of them leaked into the asset.
        foreach (MaterialProperties untouched in new MaterialProperties[] { asset, second.Material })
        {
            Assert.Equal(0f, untouched.GetFloat(PlanetShaders.BlendIce));
            Assert.Equal(Color.White, untouched.Color);
            // No test line sets this texture; it comes from the planet shader's defaults.
            Assert.Equal(PlanetTextures.Earth, untouched.MainTexture);
            Assert.Equal(Vector2.Zero, untouched.TextureOffset);
            Assert.Equal(Vector2.One, untouched.TextureScale);
        }

        Assert.NotSame(first.Material, second.Material);
    }

    [Fact]
    public void TheCopyIsTakenOnFirstUseAndKeepsItsValuesFromThen()
    {
        var asset = new MaterialAsset("Clouds", PlanetShaders.Clouds);
        MeshRenderer renderer = Renderer("clouds", asset);

        // DrawnMaterial only looks: it returns the asset and makes no copy.
        Assert.Same(asset, renderer.DrawnMaterial);
        asset.SetFloat(PlanetShaders.Fader, 0.5f);
        Material copy = renderer.Material;
        Assert.Same(copy, renderer.DrawnMaterial);
        // The copy was taken while the value was 0.5, so this later change to the asset must not
        // reach it.
        asset.SetFloat(PlanetShaders.Fader, 0.1f);

        Assert.Equal(0.5f, copy.GetFloat(PlanetShaders.Fader));
    }

    [Fact]
    public void AnotherSharedMaterialReplacesTheCopy()
    {
        var earth = new MaterialAsset("PlanetEarth", PlanetShaders.Planet);
        var mars = new MaterialAsset("PlanetMars", PlanetShaders.Planet) { MainTexture = PlanetTextures.Mars };
        MeshRenderer renderer = Renderer("planet", earth);
        // Makes the copy of earth and marks it, so that a leftover copy would show up below as a
        // lava value of 1.
        renderer.Material.SetFloat(PlanetShaders.BlendLava, 1f);

        renderer.SharedMaterial = mars;

        Assert.Equal("PlanetMars (Instance)", renderer.Material.Name);
        Assert.Equal(PlanetTextures.Mars, renderer.Material.MainTexture);
        Assert.Equal(0f, renderer.Material.GetFloat(PlanetShaders.BlendLava));
    }

    [Fact]
    public void TheCopiesCanBeFoundByTheAssetNameBeforeTheInstanceSuffix()
    {
        var asset = new MaterialAsset("CloudTense", PlanetShaders.Clouds);
        MeshRenderer renderer = Renderer("tense", asset);

        // This is the first read, so Materials must itself make the copy. CutAtInstance would let
        // the bare asset's name match as well, which is why the check below compares identity.
        Material found = Assert.Single(renderer.Materials, material => CutAtInstance(material.Name) == asset.Name);

        Assert.Same(renderer.Material, found);
        // Without a material the list is empty, whereas reading Material throws.
        Assert.Empty(host.Runtime.CreateNode("bare").Add<MeshRenderer>().Materials);
    }

    [Theory]
    [InlineData("Planet", PlanetShaders.BlendIce, 0f)]
    [InlineData("Planet", PlanetShaders.BlendLava, 0f)]
    [InlineData("Clouds", PlanetShaders.Fader, 1f)]
    public void ShadersDeclareTheirFloatsWithDefaults(string shader, string property, float expected)
    {
        MaterialAsset material = Asset(shader);

        Assert.True(material.HasProperty(property));
        Assert.Equal(expected, material.GetFloat(property));
    }

    /// <summary>
    /// An undeclared property reads as 0 and is reported as absent until a value is set. The
    /// "Custom" row shows that an unknown shader name is accepted and does not declare even the
    /// colour.
    /// </summary>
    [Theory]
    [InlineData("Planet", PlanetShaders.Fader)]
    [InlineData("Clouds", PlanetShaders.BlendIce)]
    [InlineData(ShaderNames.Unlit, PlanetShaders.BlendLava)]
    [InlineData("Custom", ShaderProperties.Color)]
    public void APropertyTheShaderLacksExistsOnlyOnceSet(string shader, string property)
    {
        MaterialAsset material = Asset(shader);
        Assert.False(material.HasProperty(property));
        Assert.Equal(0f, material.GetFloat(property));

        material.SetFloat(property, 0.25f);

        Assert.True(material.HasProperty(property));
        Assert.Equal(0.25f, material.GetFloat(property));
    }

    [Fact]
    public void ARendererWithoutAMaterialHasNoCopyToGive()
    {
        MeshRenderer renderer = host.Runtime.CreateNode("bare").Add<MeshRenderer>();

        Assert.Throws<InvalidOperationException>(() => renderer.Material);
    }

    /// <summary>
    /// Each condition is broken while the others hold and then restored, so every false result has
    /// one cause. The mesh goes last because nothing follows it.
    /// </summary>
    [Fact]
    public void OnlyAVisibleActiveRendererWithAMeshAndAMaterialIsDrawn()
    {
        MeshRenderer renderer = Renderer("shown", new MaterialAsset("m", ShaderNames.Lit));
        Assert.True(renderer.IsDrawn);

        renderer.Visible = false;
        Assert.False(renderer.IsDrawn);
        renderer.Visible = true;
        renderer.Node.SetActive(false);
        Assert.False(renderer.IsDrawn);
        renderer.Node.SetActive(true);
        renderer.Mesh = null;
        Assert.False(renderer.IsDrawn);
    }

    /// <summary>
    /// Turns "CloudTense (Instance)" into "CloudTense"; a name without the suffix comes back
    /// unchanged.
    /// </summary>
    private static string CutAtInstance(string name)
    {
        int at = name.IndexOf(Material.InstanceSuffix, StringComparison.Ordinal);
        return at >= 0 ? name[..at] : name;
    }

    private MeshRenderer Renderer(string name, MaterialAsset asset) =>
        MeshRenderer.AddTo(host.Runtime.CreateNode(name), MeshShape.Sphere, asset);

    // The game's planet shaders by the names the rows give; any other name is a built-in shader or none.
    private static MaterialAsset Asset(string shader) => shader switch
    {
        "Planet" => new MaterialAsset("m", PlanetShaders.Planet),
        "Clouds" => new MaterialAsset("m", PlanetShaders.Clouds),
        _ => new MaterialAsset("m", shader),
    };
}
