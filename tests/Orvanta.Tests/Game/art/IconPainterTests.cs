using System.Text.RegularExpressions;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Art;

public sealed partial class IconPainterTests
{
    // The interface's own icons, which no data file names.
    public static TheoryData<string> InterfaceNames { get; } =
    [
        "icons/ui/money", "icons/ui/crystal", "icons/ui/population", "icons/ui/day", "icons/ui/shield",
        "icons/ui/bunker", "icons/ui/rocket", "icons/ui/satellite", "icons/ui/dome", "icons/ui/gun",
        "icons/ui/events", "icons/ui/info", "icons/ui/lock", "icons/ui/settings", "icons/ui/back",
    ];

    public static TheoryData<string> GameNames { get; } = [.. NamesTheGameUses()];

    public static TheoryData<string> PaintedNames { get; } = [.. Icons.All.Select(icon => icon.Name)];

    [Theory]
    [MemberData(nameof(GameNames))]
    [MemberData(nameof(InterfaceNames))]
    public void EveryIconTheGameNamesHasAPainter(string name)
    {
        Assert.NotNull(Icons.Find(name));
    }

    [Fact]
    public void TheGameIsFoundToNameIcons()
    {
        Assert.Contains("icons/events/war", NamesTheGameUses());
        Assert.Contains("icons/defense/shield", NamesTheGameUses());
    }

    [Fact]
    public void ANameNobodyPaintsHasNoIcon()
    {
        Assert.Null(Icons.Find("icons/events/nothing"));
    }

    // An icon must be clear all round its border, or part of it was cut off, and must cover a fair part of its square.
    [Theory]
    [MemberData(nameof(PaintedNames))]
    public void EveryIconSitsWhollyInsideItsSquareAndFillsAFairPartOfIt(string name)
    {
        byte[] rgba = Icons.Find(name)!.Painting.Canvas().ToRgba();
        int size = IconCanvas.Size;
        int opaque = 0;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                byte alpha = rgba[(((y * size) + x) * 4) + 3];
                bool border = x == 0 || y == 0 || x == size - 1 || y == size - 1;
                Assert.False(border && alpha > 8, $"'{name}' reaches its border at ({x}, {y}).");
                opaque += alpha > 200 ? 1 : 0;
            }
        }

        Assert.InRange(opaque, size * size / 6, size * size * 9 / 10);
    }

    [Fact]
    public void TheOutlineIsDarkAndHugsThePaintedShapes()
    {
        byte[] rgba = Icons.Info.Painting.Canvas().ToRgba();

        // The info disc has radius 48 about the centre: 2 px outside it is outline, opaque and dark; 12 px outside is clear.
        int ring = ((64 * IconCanvas.Size) + 64 + 50) * 4;
        Assert.True(rgba[ring + 3] > 200 && rgba[ring] < 60 && rgba[ring + 1] < 60 && rgba[ring + 2] < 60, $"Found ({rgba[ring]}, {rgba[ring + 1]}, {rgba[ring + 2]}, {rgba[ring + 3]}).");
        int beyond = ((64 * IconCanvas.Size) + 64 + 60) * 4;
        Assert.True(rgba[beyond + 3] < 40, $"Found alpha {rgba[beyond + 3]} well outside the outline.");
    }

    // Kept icons share the cache folder with the other painted images: each needs a file of its own, directly in it.
    [Fact]
    public void EveryIconIsKeptInAPlainFileOfItsOwn()
    {
        string[] files = [.. Icons.All.Select(icon => PaintedImageCache.FileName(icon.Texture))];

        Assert.Equal(files.Length, files.Distinct(StringComparer.Ordinal).Count());
        Assert.All(files, file => Assert.Equal(file, Path.GetFileName(file)));
        Assert.Matches("^icons-events-war-[0-9a-f]{16}\\.png$", PaintedImageCache.FileName(Icons.War.Texture));
    }

    // The screens name their icons through Icons, which the compiler checks; the shipped data files name them by text.
    private static SortedSet<string> NamesTheGameUses()
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        Collect(names, Path.Combine(AppContext.BaseDirectory, "assets", "config"), "*.json");
        return names;
    }

    private static void Collect(SortedSet<string> names, string folder, string pattern)
    {
        foreach (string file in Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories))
        {
            foreach (Match match in IconName().Matches(File.ReadAllText(file)))
            {
                names.Add(match.Groups[1].Value);
            }
        }
    }

    [GeneratedRegex("\"(icons/[a-z0-9/_-]+)\"")]
    private static partial Regex IconName();
}
