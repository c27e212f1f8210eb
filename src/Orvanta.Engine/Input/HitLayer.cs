namespace Orvanta.Engine;

/// <summary>The order in which hit testers are asked: the UI covers the 3D world.</summary>
public static class HitLayer
{
    public const int Ui = 0;

    public const int World = 100;
}
