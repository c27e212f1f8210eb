using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>A first visit's menu under the game services' sign-in prompt.</summary>
public sealed class SignInShot : SceneShot
{
    public SignInShot()
        : base(MenuSample.SignInName, "1.6")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
