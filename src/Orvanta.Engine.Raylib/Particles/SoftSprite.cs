/*
 * Paints a square white image whose alpha fades towards the rim and uploads it as a texture, which
 * the caller must unload.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlImage = Raylib_cs.Image;

namespace Orvanta.Engine.Raylib;

/// <summary>The round particle sprite: white, its alpha falling off smoothly from the centre to the rim.</summary>
internal static class SoftSprite
{
    private const int Size = 64;

    public static unsafe Texture2D Create()
    {
        RlImage image = GenImageColor(Size, Size, new RlColor(255, 255, 255, 0));
        byte* pixels = (byte*)image.Data;
        float centre = (Size - 1) / 2f;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float distance = MathF.Sqrt(((x - centre) * (x - centre)) + ((y - centre) * (y - centre))) / (Size / 2f);
                float falloff = MathF.Max(0f, 1f - distance);
                // Only the fourth byte, alpha, of each four-byte pixel is written. The smoothstep
                // curve flattens both ends: a falloff of 0.5 gives 0.5 and is stored as 128.
                pixels[(((y * Size) + x) * 4) + 3] = (byte)MathF.Round(falloff * falloff * (3f - (2f * falloff)) * 255f);
            }
        }

        Texture2D texture = LoadTextureFromImage(image);
        UnloadImage(image);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
