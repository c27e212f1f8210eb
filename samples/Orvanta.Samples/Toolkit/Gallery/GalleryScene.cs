using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// One portrait page of everything the toolkit draws, with its tweens running: the widgets above, the planets
/// and particles below. Its hundreds of tiles make it a fair load for a frame.
/// </summary>
internal static class GalleryScene
{
    public const string Name = "gallery";

    public static void Build(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        GalleryWidgets.Build(runtime, GalleryWorld.Build(runtime));
    }
}
