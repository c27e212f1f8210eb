/*
 * Turns a three-part model into a template, instantiates it and inspects the resulting node tree.
 * The two panels share one material asset on purpose, so that a colour change on one shows whether
 * the other, or the asset, is affected.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Rendering;

public sealed class ComposedModelTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryPartBecomesAPlacedChildWithItsOwnRendererAndMaterialCopy()
    {
        var hull = new MaterialAsset("Hull", ShaderNames.Lit);
        var panel = new MaterialAsset("Panel", ShaderNames.Lit);
        ComposedModel satellite = new ComposedModel("Satellite")
            .With(new ModelPart("Body", MeshShape.Cube, hull, Vector3.Zero, new Vector3(0.4f)))
            .With(new ModelPart("PanelLeft", MeshShape.Quad, panel, new Vector3(-0.6f, 0f, 0f), new Vector3(0.8f, 0.3f, 1f)))
            .With(new ModelPart("PanelRight", MeshShape.Quad, panel, new Vector3(0.6f, 0f, 0f), new Vector3(0.8f, 0.3f, 1f))
            {
                Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI),
                TwoSided = true,
            });

        // The root is lifted by 2 so that world positions differ from the parts' local offsets:
        // PanelRight must end at (0.6, 2, 0).
        Node root = host.Runtime.Instantiate(satellite.ToTemplate(), new Vector3(0f, 2f, 0f), Quaternion.Identity);

        // The children must also come in the order in which the parts were added.
        Assert.Equal(["Body", "PanelLeft", "PanelRight"], root.Children.Select(child => child.Name));
        Node right = root.Find("PanelRight")!;
        Assert.Equal(new Vector3(0.6f, 2f, 0f), right.Position);
        Assert.Same(Mesh.Of(MeshShape.Quad), right.Get<MeshRenderer>()!.Mesh);
        Assert.True(right.Get<MeshRenderer>()!.TwoSided);
        Assert.Same(Mesh.Of(MeshShape.Cube), root.Find("Body")!.Get<MeshRenderer>()!.Mesh);
        Assert.False(root.Find("Body")!.Get<MeshRenderer>()!.TwoSided);

        // Reading Material gives this renderer its own copy, so black must reach neither the left
        // panel nor the shared asset.
        right.Get<MeshRenderer>()!.Material.Color = Color.Black;
        Assert.Equal(Color.White, root.Find("PanelLeft")!.Get<MeshRenderer>()!.Material.Color);
        Assert.Equal(Color.White, panel.Color);
    }
}
