using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Orvanta.Engine.Raylib;

/// <summary>Draws images as textured triangles in layout space: the whole rect, a cut of it, or a radial fan.</summary>
internal sealed class ImagePainter
{
    private readonly TextureStore textures;
    private readonly List<FillVertex> vertices = [];

    public ImagePainter(TextureStore textures)
    {
        this.textures = textures;
    }

    public void Draw(Image image)
    {
        RlColor colour = RaylibConvert.ToRaylib(image.EffectiveColor);
        if (colour.A == 0)
        {
            return;
        }

        vertices.Clear();
        image.GetFillTriangles(vertices);
        if (vertices.Count == 0)
        {
            return;
        }

        // A plain colour is Rlgl's white texture tinted. Rlgl keeps a texture only for quads, as Raylib's own
        // texture drawing does, so each triangle goes in as a quad with its last corner doubled.
        uint texture = image.Sprite is { } sprite ? textures.Get(sprite.Texture).Id : Rlgl.GetTextureIdDefault();
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (int i = 0; i + 2 < vertices.Count; i += 3)
        {
            Corner(vertices[i]);
            Corner(vertices[i + 1]);
            Corner(vertices[i + 2]);
            Corner(vertices[i + 2]);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(FillVertex vertex)
    {
        Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
        Rlgl.Vertex2f(vertex.Position.X, vertex.Position.Y);
    }
}
