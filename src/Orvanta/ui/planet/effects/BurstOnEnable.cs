using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A one-off blast each time its node is shown: every emitter listed bursts its share of particles, and the flash
/// swells from nothing while it fades from its colour to none.
/// </summary>
public sealed class BurstOnEnable : Behaviour
{
    public List<(ParticleEmitter Emitter, int Amount)> bursts = [];
    public MeshRenderer? flash;
    public float flashSize = 1f;
    public float flashSeconds = 0.5f;

    private Color flashColor;

    protected override void Awake()
    {
        if (flash is not null)
        {
            flashColor = flash.Material.Color;
        }
    }

    protected override void OnEnable()
    {
        foreach ((ParticleEmitter emitter, int amount) in bursts)
        {
            emitter.Burst(amount);
        }

        if (flash is null)
        {
            return;
        }

        Node glow = flash.Node;
        Material material = flash.Material;
        Runtime.Tweens.Kill(glow);
        Runtime.Tweens.Kill(material);
        glow.LocalScale = new Vector3(flashSize * 0.2f);
        glow.Scale(flashSize, flashSeconds);
        material.Color = flashColor;
        material.TweenColor(Runtime, ShaderProperties.Color, flashColor.WithAlpha(0f), flashSeconds).SetEase(Ease.Linear);
    }
}
