/*
 * Runs float, colour and texture offset tweens on a renderer's material copy and checks them
 * halfway and at the end. The host steps 0.1 a frame and each tween lasts 0.2, so one frame is the
 * middle and two are the end.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Rendering;

public sealed class MaterialTweenTests : IDisposable
{
    private readonly TestHost host = new() { FrameDelta = 0.1f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void MaterialPropertiesTweenOnTheRenderersOwnCopy()
    {
        var asset = new MaterialAsset("PlanetEarth", PlanetShaders.Planet);
        MeshRenderer renderer = MeshRenderer.AddTo(host.Runtime.CreateNode("planet"), MeshShape.Sphere, asset);
        Material material = renderer.Material;

        // Linear easing makes half the time give half the change; another curve could miss the 0.5
        // expected below.
        material.TweenFloat(host.Runtime, PlanetShaders.BlendIce, 1f, 0.2f).SetEase(Ease.Linear);
        material.TweenColor(host.Runtime, ShaderProperties.Color, Color.Black, 0.2f).SetEase(Ease.Linear);
        material.TweenTextureOffset(host.Runtime, new Vector2(1f, 0f), 0.2f).SetEase(Ease.Linear);
        host.RunFrames(1);

        Assert.Equal(0.5f, material.GetFloat(PlanetShaders.BlendIce), 3);
        Assert.Equal(0.5f, material.Color.R, 3);
        Assert.Equal(0.5f, material.TextureOffset.X, 3);
        host.RunFrames(1);

        Assert.Equal(1f, material.GetFloat(PlanetShaders.BlendIce));
        Assert.Equal(0f, asset.GetFloat(PlanetShaders.BlendIce));
        // Kill returns how many tweens it stopped for this material, so 0 shows that the finished
        // ones are no longer held.
        Assert.Equal(0, host.Runtime.Tweens.Kill(material));
    }
}
