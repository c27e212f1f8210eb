/*
 * Checks the painted icons against the names that ask for them, the look of the pixels and the
 * files that keep them. The wanted names come from a scan of the shipped JSON configuration and
 * from a list of interface icons, while the pixel and file checks run over IconPainters.Names. A
 * new icon name in the configuration is therefore tested without a change here, but a new
 * interface icon has to be added to the list.
 */
using System.Text.RegularExpressions;
using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Engine.Raylib;

public sealed partial class IconPainterTests
{
    // The interface's own icons, which no data file names.
    public static TheoryData<string> InterfaceNames { get; } =
    [
        "icons/ui/money", "icons/ui/crystal", "icons/ui/population", "icons/ui/day", "icons/ui/shield",
        "icons/ui/bunker", "icons/ui/rocket", "icons/ui/satellite", "icons/ui/dome", "icons/ui/gun",
        "icons/ui/events", "icons/ui/info", "icons/ui/lock", "icons/ui/settings", "icons/ui/back",
    ];

    public static TheoryData<string> DataNames { get; } = [.. ShippedDataNames()];

    public static TheoryData<string> PaintedNames { get; } = [.. IconPainters.Names];

    [Theory]
    [MemberData(nameof(DataNames))]
    [MemberData(nameof(InterfaceNames))]
    public void EveryIconTheGameNamesHasAPainter(string name)
    {
        Assert.NotNull(IconPainters.Paint(name));
    }

    /// <summary>
    /// Guards the scan itself: if it found nothing, the theory above would still pass on the
    /// interface names alone.
    /// </summary>
    [Fact]
    public void TheShippedDataNamesIconsAtAll()
    {
        Assert.Contains("icons/events/war", ShippedDataNames());
        Assert.Contains("icons/defense/shield", ShippedDataNames());
    }

    /// <summary>
    /// Without a null for unknown names, the not-null check on the wanted names would prove
    /// nothing.
    /// </summary>
    [Fact]
    public void ANameNobodyPaintsHasNoIcon()
    {
        Assert.Null(IconPainters.Paint("icons/events/nothing"));
    }

    // An icon must be clear all round its border, or part of it was cut off, and must cover a fair part of its square.
    [Theory]
    [MemberData(nameof(PaintedNames))]
    public void EveryIconSitsWhollyInsideItsSquareAndFillsAFairPartOfIt(string name)
    {
        byte[] rgba = IconPainters.Paint(name)!.ToRgba();
        int size = IconCanvas.Size;
        int opaque = 0;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Pixels lie row by row, four bytes each, with alpha as the fourth.
                byte alpha = rgba[(((y * size) + x) * 4) + 3];
                bool border = x == 0 || y == 0 || x == size - 1 || y == size - 1;
                // Alpha up to 8 of 255 is let through on the border, so a barely visible edge does
                // not fail.
                Assert.False(border && alpha > 8, $"'{name}' reaches its border at ({x}, {y}).");
                opaque += alpha > 200 ? 1 : 0;
            }
        }

        // Both bounds are inclusive: a side of 60 would allow 600 to 3240 opaque pixels out of
        // 3600.
        Assert.InRange(opaque, size * size / 6, size * size * 9 / 10);
    }

    [Fact]
    public void TheOutlineIsDarkAndHugsThePaintedShapes()
    {
        IconCanvas canvas = IconPainters.Paint("icons/ui/info")!;
        byte[] rgba = canvas.ToRgba();

        // Just outside the info disc (radius 48 about the centre): outline, opaque and dark.
        int i = ((64 * IconCanvas.Size) + 64 + 50) * 4;
        // The point is 50 from the centre, 2 past the disc's edge: no shape covers it, so the dark
        // pixel found next can only come from the outline.
        Assert.Equal(0f, canvas.CoverAt(64 + 50, 64));
        Assert.True(rgba[i + 3] > 200 && rgba[i] < 60 && rgba[i + 1] < 60 && rgba[i + 2] < 60, $"Found ({rgba[i]}, {rgba[i + 1]}, {rgba[i + 2]}, {rgba[i + 3]}).");
    }

    // Kept icons share the data folder with everything else: each needs a file of its own, directly in the folder.
    [Fact]
    public void EveryIconIsKeptInAPlainFileOfItsOwn()
    {
        string[] files = [.. IconPainters.Names.Select(IconTextures.FileName)];

        // Slashes become hyphens in file names, so two different icon names could end up as one
        // file.
        Assert.Equal(files.Length, files.Distinct(StringComparer.Ordinal).Count());
        // GetFileName strips any folder part, so equality means the name holds none.
        Assert.All(files, file => Assert.Equal(file, Path.GetFileName(file)));
        Assert.Equal("icons-events-war-v1.png", IconTextures.FileName("icons/events/war"));
    }

    private static SortedSet<string> ShippedDataNames()
    {
        string config = Path.Combine(AppContext.BaseDirectory, "assets", "config");
        // The set drops names that several files repeat, and the ordinal order keeps the test rows
        // the same on every machine.
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string file in Directory.EnumerateFiles(config, "*.json", SearchOption.AllDirectories))
        {
            foreach (Match match in IconName().Matches(File.ReadAllText(file)))
            {
                names.Add(match.Groups[1].Value);
            }
        }

        return names;
    }

    /// <summary>
    /// The quotes on both sides make the whole JSON string match, and group 1 is the name without
    /// them. Capitals, dots and spaces are outside the pattern, so a name containing them is not
    /// collected.
    /// </summary>
    [GeneratedRegex("\"(icons/[a-z0-9/_-]+)\"")]
    private static partial Regex IconName();
}
