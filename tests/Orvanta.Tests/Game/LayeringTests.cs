using System.Text.RegularExpressions;

namespace Orvanta.Tests.Game;

/// <summary>The run's model tells listeners; it never names a type of the interface.</summary>
public sealed partial class LayeringTests
{
    [Theory]
    [InlineData("simulation")]
    [InlineData("events")]
    [InlineData("defense")]
    [InlineData("economy")]
    public void TheModelNamesNoInterfaceType(string folder)
    {
        string source = GameSource();
        HashSet<string> viewTypes = DeclaredTypes(Path.Combine(source, "ui"));
        List<string> found = [];
        foreach (string file in Directory.EnumerateFiles(Path.Combine(source, folder), "*.cs", SearchOption.AllDirectories))
        {
            string text = CommentOrText().Replace(File.ReadAllText(file), " ");
            foreach (Match word in Word().Matches(text))
            {
                if (viewTypes.Contains(word.Value))
                {
                    found.Add($"{Path.GetRelativePath(source, file)}: {word.Value}");
                }
            }
        }

        Assert.True(found.Count == 0, "The model names interface types:\n" + string.Join('\n', found.Distinct()));
    }

    private static HashSet<string> DeclaredTypes(string folder)
    {
        HashSet<string> names = [];
        foreach (string file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
        {
            foreach (Match declaration in Declaration().Matches(File.ReadAllText(file)))
            {
                names.Add(declaration.Groups[1].Value);
            }
        }

        return names;
    }

    private static string GameSource()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string source = Path.Combine(folder.FullName, "src", "Orvanta");
            if (File.Exists(Path.Combine(source, "Orvanta.csproj")))
            {
                return source;
            }
        }

        throw new DirectoryNotFoundException($"No src/Orvanta above '{AppContext.BaseDirectory}'.");
    }

    // A declaration starts its line after its modifiers, so the same words in comments and code ("the record is") do not count.
    [GeneratedRegex(@"^\s*(?:(?:public|internal|private|protected|static|sealed|abstract|partial|readonly|file|unsafe|ref|new)\s+)*(?:class|interface|enum|struct|record(?:\s+(?:class|struct))?)\s+([A-Za-z_][A-Za-z0-9_]*)", RegexOptions.Multiline)]
    private static partial Regex Declaration();

    // A type's name in prose or in a string (a tag, a log line) is no dependency on it.
    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|@?""(?:\\.|[^""\\])*""", RegexOptions.Singleline)]
    private static partial Regex CommentOrText();

    [GeneratedRegex(@"\b[A-Za-z_][A-Za-z0-9_]*\b")]
    private static partial Regex Word();
}
