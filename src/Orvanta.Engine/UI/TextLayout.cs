using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A label's text broken into lines and placed in its rect; <paramref name="Size"/> is the text block's size.</summary>
public sealed record TextLayout(IReadOnlyList<TextLine> Lines, Vector2 Size)
{
    public static TextLayout Empty { get; } = new([], Vector2.Zero);

    /// <summary>The same lines and runs, each moved by <paramref name="offset"/>.</summary>
    public TextLayout MovedBy(Vector2 offset)
    {
        var lines = new TextLine[Lines.Count];
        for (int i = 0; i < lines.Length; i++)
        {
            TextLine line = Lines[i];
            var runs = new TextRun[line.Runs.Count];
            for (int j = 0; j < runs.Length; j++)
            {
                runs[j] = line.Runs[j] with { Position = line.Runs[j].Position + offset };
            }

            lines[i] = new TextLine(runs, line.Position + offset, line.Size);
        }

        return this with { Lines = lines };
    }
}
