using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The fire sweep a meteor leaves on the planet: each time it is shown its own material copy scrolls one whole
/// texture height over <see cref="speed"/> × 1.4 s, a ring of fire running from the impact round the globe, while
/// its colour holds <see cref="basicColor"/> for a tenth of <see cref="speed"/> and turns to <see cref="needColor"/>
/// over the next tenth; then it hides itself.
/// </summary>
public sealed class FirewallBehaviour : Behaviour
{
    public static readonly Vector2 StartOffset = new(4f, 1f);
    public static readonly Vector2 EndOffset = new(4f, 2f);

    public float speed = 0.5f;
    public MeshRenderer? renderer;
    public MaterialAsset? matrtial;
    public Color basicColor = Color.White;
    public Color needColor = Color.White;

    private Material? newMaterial;
    private Action? swept;

    /// <summary>The renderer's copy that the sweep animates; the authored material is never written.</summary>
    public Material? NewMaterial => newMaterial;

    protected override void Awake() => newMaterial = MaterialCopy.Of(renderer, matrtial);

    protected override void OnEnable()
    {
        if (newMaterial is not { } material)
        {
            return;
        }

        Runtime.Tweens.Kill(material);
        material.TextureOffset = StartOffset;
        material.TweenTextureOffset(Runtime, EndOffset, speed * 1.4f).OnComplete(swept ??= SwitchOff);
        material.Color = basicColor;
        material.TweenColor(Runtime, ShaderProperties.Color, needColor, speed / 10f).SetDelay(speed / 10f).SetEase(Ease.Linear);
    }

    protected override void OnDisable()
    {
        if (newMaterial is null)
        {
            return;
        }

        Runtime.Tweens.Kill(newMaterial);
        newMaterial.TextureOffset = StartOffset;
    }

    private void SwitchOff() => Node.SetActive(false);
}
