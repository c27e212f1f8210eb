using Orvanta.Engine;

namespace orvanta;

/// <summary>A painted icon: the texture name its sprites use, and how it is painted.</summary>
internal sealed class IconName
{
    public IconName(string name, Action<IconCanvas> paint, int codeVersion)
    {
        Painting = new IconPainting(paint, codeVersion);
        Texture = new PaintedTexture(name, Painting, TextureSampling.Flat);
    }

    public IconPainting Painting { get; }

    public PaintedTexture Texture { get; }

    public string Name => Texture.Name;

    public override string ToString() => Name;
}
