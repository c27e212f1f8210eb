using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The run's population history as a line over a value axis in billions and a time axis counted in samples. All
/// places are shares of the graph area, y up: the samples span x 0 to <see cref="Width"/>, the value axis runs
/// from its bottom value at y 0 to its top value at y <see cref="Height"/>.
/// </summary>
public sealed class GraphStatistics : Behaviour
{
    public const float Width = 0.908f;
    public const float Height = 0.89f;
    public const long Billion = 1_000_000_000;

    /// <summary>The axis ends between these many billions.</summary>
    public const long LowestTop = 2;
    public const long HighestTop = 10;

    // How far the ticks reach into the graph past their axis.
    private const float VerticalInside = 0.0018f;
    private const float HorizontalInside = 0.009f;

    public Template serifVUiPrefab = SerifTemplates.Vertical;
    public Template serifVUiSecondPrefab = SerifTemplates.VerticalSecond;
    public Template serifHUiPrefab = SerifTemplates.Horizontal;
    public Template serifHUiSecondPrefab = SerifTemplates.HorizontalSecond;
    public Node? postSerifVertical;
    public Node? postSerifHorizontal;
    public LineGraphic? linePopulation;
    public float sizeVLine = 0.018f;
    public float sizeHLine = 0.025f;

    public List<SerifUI>? serifVerticalList;
    public List<SerifUI>? serifHorizontalList;

    /// <summary>The time axis's spacing for <paramref name="count"/> samples: every sample below 12, then every 3, 6 or 12.</summary>
    public static int TickSpacing(int count) => count switch
    {
        < 12 => 1,
        < 24 => 3,
        < 36 => 6,
        _ => 12,
    };

    /// <summary>The value axis's bottom and top in whole billions for samples from <paramref name="smallest"/> to <paramref name="largest"/>.</summary>
    public static (long Bottom, long Top) ValueRange(long smallest, long largest)
    {
        long top = Math.Clamp((largest / Billion) + 1, LowestTop, HighestTop);
        long bottom = Math.Clamp((smallest / Billion) - 1, 0, top - 1);
        return (bottom, top);
    }

    /// <summary>Redraws the axes and the line from the run's samples, which the run always holds at least one of.</summary>
    public void UpdateGraph()
    {
        if (serifVerticalList is not null && serifHorizontalList is not null)
        {
            Clear(serifVerticalList);
            Clear(serifHorizontalList);
        }

        VardeluneData run = DataManager.Instance.GetCurrentData.VardeluneData;
        List<long> samples = run.populationList;
        (long bottom, long top) = ValueRange(samples.Min(), samples.Max());
        serifVerticalList = DrawValueAxis(bottom, top);
        serifHorizontalList = DrawTimeAxis(samples.Count);
        DrawLine(run.StartPopulation, samples, bottom, top);
    }

    private static void Clear(List<SerifUI> serifs)
    {
        foreach (SerifUI serif in serifs)
        {
            serif.Node.Destroy();
        }

        serifs.Clear();
    }

    private static float Y(long value, long bottom, long range) => ((value / (float)Billion) - bottom) / range * Height;

    private List<SerifUI> DrawValueAxis(long bottom, long top)
    {
        Node parent = Wiring.Required(postSerifVertical, this);
        long range = top - bottom;
        float step = Height / range;
        List<SerifUI> serifs = [];
        for (long g = 0; g < range; g++)
        {
            float main = step * (g + 1);
            Add(serifs, serifVUiPrefab, parent).SetPoints(new Vector2(-sizeVLine, main), new Vector2(VerticalInside, main), bottom + g + 1, true, true);
            float half = step * (g + 0.5f);
            Add(serifs, serifVUiSecondPrefab, parent).SetPoints(new Vector2(-sizeVLine / 2f, half), new Vector2(VerticalInside, half), g + 1, false, true);
        }

        return serifs;
    }

    private List<SerifUI> DrawTimeAxis(int count)
    {
        Node parent = Wiring.Required(postSerifHorizontal, this);
        int spacing = TickSpacing(count);
        int ticks = count / spacing;
        float step = Width / (ticks + 1);
        List<SerifUI> serifs = [];
        for (int i = 1; i <= ticks + 1; i++)
        {
            float main = step * i;
            Add(serifs, serifHUiPrefab, parent).SetPoints(new Vector2(main, -sizeHLine), new Vector2(main, HorizontalInside), spacing * i, true, false);
            float half = main - (step / 2f);
            Add(serifs, serifHUiSecondPrefab, parent).SetPoints(new Vector2(half, -sizeHLine / 2f), new Vector2(half, HorizontalInside), spacing * i, false, false);
        }

        return serifs;
    }

    // The run's start comes first, at the axis; sample i sits under the main tick of its period once n is a multiple of the spacing.
    private void DrawLine(long start, List<long> samples, long bottom, long top)
    {
        LineGraphic line = Wiring.Required(linePopulation, this);
        long range = top - bottom;
        int count = samples.Count;
        int divisor = count < 12 ? count + 1 : count + TickSpacing(count);
        line.Points.Clear();
        line.Points.Add(SerifUI.Down(new Vector2(0f, Y(start, bottom, range))));
        for (int i = 0; i < count; i++)
        {
            line.Points.Add(SerifUI.Down(new Vector2(Width * (i + 1) / divisor, Y(samples[i], bottom, range))));
        }
    }

    private SerifUI Add(List<SerifUI> serifs, Template template, Node parent)
    {
        SerifUI serif = Runtime.Instantiate(template, parent).Get<SerifUI>()
            ?? throw new InvalidOperationException($"The tick template '{template.Name}' makes no {nameof(SerifUI)}.");
        serifs.Add(serif);
        return serif;
    }
}
