using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships with the storage tab open over four stacks, one of them at work.</summary>
public sealed class StorageShot : SceneShot
{
    public StorageShot()
        : base(StorageSample.Name, "6", "0.0333")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
