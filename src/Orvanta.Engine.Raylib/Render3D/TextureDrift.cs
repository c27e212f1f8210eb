using System.Numerics;

namespace Orvanta.Engine.Raylib;

/// <summary>Slides the main texture of its renderer's own material, so a cloud layer drifts over the ground.</summary>
internal sealed class TextureDrift : Behaviour
{
    private MeshRenderer? renderer;

    public Vector2 PerSecond { get; set; } = new(0.004f, 0f);

    protected override void Start() => renderer = Node.Get<MeshRenderer>();

    protected override void Update()
    {
        if (renderer is null)
        {
            return;
        }

        Vector2 offset = renderer.Material.TextureOffset + (PerSecond * Time.DeltaTime);
        renderer.Material.TextureOffset = new Vector2(offset.X - MathF.Floor(offset.X), offset.Y);
    }
}
