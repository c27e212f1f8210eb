using System.Globalization;

namespace Orvanta.Samples;

/// <summary>A random player's command line: the seed of its events and how many it plays.</summary>
internal sealed record MonkeyOptions(int Seed, int Events)
{
    public const int DefaultEvents = 2000;

    public const string Usage = """
          --monkey SEED      play the game's own scenes with random taps, drags and back presses from SEED
          --events N         how many of them before it quits (default: 2000)
        """;

    /// <summary>Takes the random player's options out of <paramref name="args"/>; null when there is no --monkey.</summary>
    /// <exception cref="ArgumentException">A missing or bad value, or --events without --monkey.</exception>
    public static MonkeyOptions? Take(string[] args, out string[] rest)
    {
        ArgumentNullException.ThrowIfNull(args);
        int? seed = null;
        int? events = null;
        var others = new List<string>(args.Length);
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--monkey":
                    seed = Whole(args, ++i, "--monkey", min: int.MinValue);
                    break;
                case "--events":
                    events = Whole(args, ++i, "--events", min: 1);
                    break;
                default:
                    others.Add(args[i]);
                    break;
            }
        }

        rest = [.. others];
        if (seed is null)
        {
            return events is null ? null : throw Error("--events needs --monkey SEED.");
        }

        return new MonkeyOptions(seed.Value, events ?? DefaultEvents);
    }

    private static int Whole(string[] args, int at, string option, int min) =>
        at < args.Length && int.TryParse(args[at], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value >= min
            ? value
            : throw Error($"{option} needs a whole number{(min > 0 ? $" of at least {min}" : string.Empty)}.");

    private static ArgumentException Error(string problem) => new($"{problem}\n{Usage}");
}
