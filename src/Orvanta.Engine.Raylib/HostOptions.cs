/*
 * Turns the command line into an immutable options record that DesktopHost reads. Parse walks the
 * arguments once, replacing the record with a changed copy for each option, so a repeated option
 * keeps its last value. The helpers below it check one value each, and every rejection goes
 * through Error, which appends the usage text. Null in an optional member means the option was not
 * given, and the host then picks its own default.
 */
using System.Globalization;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// The desktop host's command line. A null seed means one taken from the clock. APP in the usage is the game's app
/// folder name in capitals. <see cref="Dev"/> asks for a development build (test adverts, a marked version).
/// </summary>
public sealed record HostOptions(
    string? DataDir = null,
    int? Seed = null,
    string? Scene = null,
    string? ShotFile = null,
    double ShotAfter = HostOptions.DefaultShotAfter,
    double? FrameStep = null,
    string? CacheDir = null,
    bool Dev = false)
{
    /// <summary>
    /// The usage text repeats this number as the default for --after, so change both together.
    /// </summary>
    public const double DefaultShotAfter = 1.0;

    public const string Usage = """
        usage: GAME [--data-dir DIR] [--cache-dir DIR] [--seed N] [--scene NAME] [--shot FILE [--after SECONDS]] [--step SECONDS] [--dev]
          --data-dir DIR     keep the player's data in DIR (else $APP_DATA_DIR, else the user's data folder)
          --cache-dir DIR    keep images painted at start-up in DIR (else $APP_CACHE_DIR, else the user's cache folder)
          --seed N           seed the game's random numbers (default: from the clock)
          --scene NAME       start in the named scene
          --shot FILE        write a PNG of the frame to FILE once --after seconds of game time have passed, then quit
          --after SECONDS    game time before the shot (default: 1)
          --step SECONDS     advance every frame by exactly SECONDS, whatever the real frame took (for repeatable shots)
          --dev              run as a development build: test panels before adverts, "test_" before the version, the log on the console
        """;

    /// <exception cref="ArgumentException">An unknown option, a missing or bad value; the message ends with the usage.</exception>
    public static HostOptions Parse(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var options = new HostOptions();
        // Needed because an explicit "--after 1" leaves the same ShotAfter as the default, so the
        // value alone cannot show that the option was given.
        bool afterGiven = false;
        for (int i = 0; i < args.Length; i++)
        {
            string option = args[i];
            // Moves i onto the value, so the loop's own increment then steps past it. For "--seed
            // 7" at i = 0 it returns args[1] and leaves i at 1, and the next round starts at 2.
            // The option's name is read before this, so the error still names the right one.
            string Value() => i + 1 < args.Length ? args[++i] : throw Error($"{option} needs a value.");
            switch (option)
            {
                case "--data-dir":
                    options = options with { DataDir = NonEmpty(option, Value()) };
                    break;
                case "--cache-dir":
                    options = options with { CacheDir = NonEmpty(option, Value()) };
                    break;
                case "--seed":
                    options = options with { Seed = ParseSeed(Value()) };
                    break;
                case "--scene":
                    options = options with { Scene = NonEmpty(option, Value()) };
                    break;
                case "--shot":
                    options = options with { ShotFile = PngFile(Value()) };
                    break;
                case "--after":
                    options = options with { ShotAfter = ParseSeconds(option, Value()) };
                    afterGiven = true;
                    break;
                case "--dev":
                    options = options with { Dev = true };
                    break;
                case "--step":
                    options = options with { FrameStep = ParseStep(Value()) };
                    break;
                default:
                    throw Error($"Unknown option '{option}'.");
            }
        }

        // Checked after the loop so that --after may come before or after --shot.
        if (afterGiven && options.ShotFile is null)
        {
            throw Error("--after needs --shot FILE.");
        }

        return options;
    }

    private static string NonEmpty(string option, string value) =>
        string.IsNullOrWhiteSpace(value) ? throw Error($"{option} needs a non-empty value.") : value;

    /// <summary>
    /// The extension is matched in any case, and a bare ".png" is refused because nothing is left
    /// once the extension is removed.
    /// </summary>
    private static string PngFile(string value) =>
        value.EndsWith(".png", StringComparison.OrdinalIgnoreCase) && !string.IsNullOrWhiteSpace(Path.GetFileNameWithoutExtension(value))
            ? value
            : throw Error($"--shot needs a file name ending in .png, not '{value}'.");

    /// <summary>
    /// Only a leading sign is allowed: "-5" passes, while "1,000", " 5" and numbers beyond the int
    /// range are errors.
    /// </summary>
    private static int ParseSeed(string value) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed)
            ? seed
            : throw Error($"--seed needs a whole number, not '{value}'.");

    /// <summary>
    /// The invariant culture keeps the decimal point a dot on every machine. NaN and infinity parse
    /// as doubles, so they are ruled out separately.
    /// </summary>
    private static double ParseSeconds(string option, string value) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds)
        && double.IsFinite(seconds) && seconds >= 0
            ? seconds
            : throw Error($"{option} needs a number of seconds (0 or more), not '{value}'.");

    /// <summary>
    /// Zero is excluded because game time would then never advance, while exactly 1 is allowed.
    /// Negative or unreadable input already fails in ParseSeconds, with that method's message.
    /// </summary>
    private static double ParseStep(string value) =>
        ParseSeconds("--step", value) is > 0 and <= 1 and double step
            ? step
            : throw Error($"--step needs a number of seconds above 0 and at most 1, not '{value}'.");

    private static ArgumentException Error(string problem) => new($"{problem}\n{Usage}");
}
