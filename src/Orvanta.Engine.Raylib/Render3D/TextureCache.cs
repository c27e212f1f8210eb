using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlImage = Raylib_cs.Image;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// GPU textures by name. A painted texture is read from its PNG in the data folder when one is there, else painted
/// and written there for the next start. A name nobody paints shows plain white, with one warning.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D> textures = [];
    private readonly string folder;
    private readonly ILog log;
    private Texture2D white;

    public TextureCache(string folder, ILog log)
    {
        this.folder = folder;
        this.log = log;
    }

    private Texture2D White
    {
        get
        {
            if (white.Id == 0)
            {
                RlImage image = GenImageColor(1, 1, RlColor.White);
                white = LoadTextureFromImage(image);
                UnloadImage(image);
            }

            return white;
        }
    }

    public Texture2D Get(string? name)
    {
        if (name is null)
        {
            return White;
        }

        if (!textures.TryGetValue(name, out Texture2D texture))
        {
            texture = Load(name);
            textures.Add(name, texture);
        }

        return texture;
    }

    public void Dispose()
    {
        foreach (Texture2D texture in textures.Values)
        {
            if (texture.Id != white.Id)
            {
                UnloadTexture(texture);
            }
        }

        textures.Clear();
        if (white.Id != 0)
        {
            UnloadTexture(white);
            white = default;
        }
    }

    private Texture2D Load(string name)
    {
        ISpherePainter? painter = ProceduralTextures.PainterFor(name);
        if (painter is null)
        {
            log.Warning($"There is no texture '{name}'; it shows as white.");
            return White;
        }

        // Only names with a painter get this far, so the file name is always one of ours, plain and in the folder.
        string path = Path.Combine(folder, ProceduralTextures.FileName(name));
        RlImage image = KeptImage.Read(path);
        if (image.Width != SphereTexture.Width || image.Height != SphereTexture.Height)
        {
            UnloadImage(image);
            image = Paint(painter);
            KeptImage.Keep(image, path, log);
        }

        Texture2D texture = LoadTextureFromImage(image);
        UnloadImage(image);
        GenTextureMipmaps(ref texture);
        SetTextureFilter(texture, TextureFilter.Trilinear);

        // Around the sphere the map repeats; over the poles it must not bleed into the other pole.
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_REPEAT);
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return texture;
    }

    private static unsafe RlImage Paint(ISpherePainter painter)
    {
        byte[] pixels = SphereTexture.Paint(painter, SphereTexture.Width, SphereTexture.Height);
        RlImage image = GenImageColor(SphereTexture.Width, SphereTexture.Height, RlColor.Blank);
        pixels.CopyTo(new Span<byte>(image.Data, pixels.Length));
        return image;
    }
}
