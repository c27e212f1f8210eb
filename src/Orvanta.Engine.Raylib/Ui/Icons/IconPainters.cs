/*
 * Maps texture names to painting methods and runs the matching one on a new canvas. IconTextures
 * walks the names and calls the painter only when the kept PNG does not have the canvas size, then
 * registers the image under the same name. A changed painter therefore shows up over kept files
 * only once IconTextures.Version is raised.
 */
namespace Orvanta.Engine.Raylib;

/// <summary>Every icon the game names, by texture name, with the painter that draws it.</summary>
internal static class IconPainters
{
    /// <summary>
    /// Names match by exact case. Two names may share a painter, as "icons/ui/gun" and
    /// "icons/defense/basic" do, yet each is painted and kept separately. A key repeated here would
    /// silently replace the earlier entry. Names must also stay distinct once slashes become
    /// dashes, since "icons/ui/gun" is kept as "icons-ui-gun-v1.png".
    /// </summary>
    private static readonly Dictionary<string, Action<IconCanvas>> Painters = new(StringComparer.Ordinal)
    {
        ["icons/events/war"] = CalamityIcons.War,
        ["icons/events/epidemic"] = CalamityIcons.Epidemic,
        ["icons/events/climate"] = CalamityIcons.Climate,
        ["icons/events/technogenic"] = CalamityIcons.Technogenic,
        ["icons/events/iceage"] = CalamityIcons.IceAge,
        ["icons/events/sandstorm"] = CalamityIcons.Sandstorm,
        ["icons/events/meteor"] = ImpactIcons.Meteor,
        ["icons/events/meteorshower"] = ImpactIcons.MeteorShower,
        ["icons/events/marstrasse"] = ImpactIcons.MarsStrasse,
        ["icons/events/volcanic"] = ImpactIcons.Volcanic,
        ["icons/events/eruption"] = ImpactIcons.Eruption,
        ["icons/events/solarflare"] = ImpactIcons.SolarFlare,
        ["icons/ui/money"] = ResourceIcons.Money,
        ["icons/ui/crystal"] = ResourceIcons.Crystal,
        ["icons/ui/population"] = ResourceIcons.Population,
        ["icons/ui/day"] = ResourceIcons.Day,
        ["icons/ui/shield"] = DefenseIcons.Shield,
        ["icons/ui/bunker"] = DefenseIcons.Bunker,
        ["icons/ui/rocket"] = DefenseIcons.Rocket,
        ["icons/ui/satellite"] = DefenseIcons.Satellite,
        ["icons/ui/dome"] = DefenseIcons.Dome,
        ["icons/ui/gun"] = DefenseIcons.Gun,
        ["icons/ui/events"] = InterfaceIcons.Events,
        ["icons/ui/info"] = InterfaceIcons.Info,
        ["icons/ui/lock"] = InterfaceIcons.Lock,
        ["icons/ui/settings"] = InterfaceIcons.Settings,
        ["icons/ui/back"] = InterfaceIcons.Back,
        ["icons/defense/basic"] = DefenseIcons.Gun,
        ["icons/defense/shield"] = DefenseIcons.Shield,
        ["icons/defense/rocket"] = DefenseIcons.Rocket,
        ["icons/defense/bunker"] = DefenseIcons.Bunker,
        ["icons/defense/dome"] = DefenseIcons.Dome,
    };

    public static IEnumerable<string> Names => Painters.Keys;

    /// <summary>The icon painted afresh, or null when no painter has that name.</summary>
    public static IconCanvas? Paint(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!Painters.TryGetValue(name, out Action<IconCanvas>? painter))
        {
            return null;
        }

        // Each call gets its own canvas, so icons sharing a painter share no pixels.
        var canvas = new IconCanvas();
        painter(canvas);
        return canvas;
    }
}
