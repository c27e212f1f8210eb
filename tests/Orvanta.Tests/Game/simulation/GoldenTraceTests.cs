/*
 * Replays a fixed level under a fixed script and compares one text line per day with the trace
 * stored beside this source. Trace hands LevelRun a catalogue of its own, built from the level
 * file, and Play calls back after each day to run the script and write the line. After an intended
 * rule change, delete the trace file: the next run writes a new one and fails once.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using orvanta;

namespace Orvanta.Tests.Game.Simulation;

/// <summary>
/// Fifty days on a fixed level of this folder, with launches, a pressure upgrade and the whole model, against the
/// recorded births, deaths and population of every day: any change of the day's phase order or of a rule shows.
/// </summary>
public sealed class GoldenTraceTests
{
    private const int Days = 50;
    private const string LevelFile = "TraceLevel.json";
    private const string TraceFile = "TraceLevel.trace.txt";

    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise, and the converter lets the level
    /// file give enums by name.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    [Fact]
    public void FiftyDaysFollowTheRecordedTrace()
    {
        string folder = Folder();
        string[] actual = Trace(Path.Combine(folder, LevelFile));
        string recorded = Path.Combine(folder, TraceFile);
        // Fails even though it has just written the file, so a missing trace can never pass as a
        // match.
        if (!File.Exists(recorded))
        {
            File.WriteAllLines(recorded, actual);
            Assert.Fail($"No recorded trace was found; it was written to {recorded}. Commit it and run again.");
        }

        Assert.Equal(File.ReadAllLines(recorded), actual);
    }

    private static string[] Trace(string levelPath)
    {
        // The level file must describe Planet_9, because PlanetController.Init returns false when
        // the chosen id is not in the catalogue.
        using var run = new LevelRun(NamePlanet.Mars, TypePlanet.Planet_9, (_, _, _) => Catalogue(levelPath));
        var lines = new List<string> { "day population fertility mortality" };
        // Play does not call back after the day that ends a run, so a run that finishes early
        // gives a shorter trace; a full one has 51 lines with the header.
        run.Play(Days, r =>
        {
            // The day is already made at this point, so a launch under case 2 first takes part in
            // the step of day 3.
            Script(r);
            DayInfoParameters day = r.Store.LastDayInfo();
            // The invariant culture keeps the text the same on machines with other regional
            // settings.
            lines.Add(string.Create(CultureInfo.InvariantCulture, $"{day.id} {day.Population} {day.Fertility} {day.Mortality}"));
        });
        return [.. lines];
    }

    // After the day of the given id: launches at fixed levels, a relaunch, and two disease upgrades.
    private static void Script(LevelRun run)
    {
        switch (run.Day)
        {
            case 2:
                run.Population.ActivateEvent(EventType.War, 1);
                break;
            case 4:
                run.Population.ActivateEvent(EventType.Epidemic, 2);
                break;
            case 12:
                run.Population.ActivateEvent(EventType.Sandstorm, 1);
                break;
            case 20:
                run.Store.UpgradeModificator(ModificatorType.NegativeDisease);
                run.Store.UpgradeModificator(ModificatorType.NegativeDisease);
                break;
            case 30:
                run.Population.ActivateEvent(EventType.War, 2);
                break;
        }
    }

    private static PlanetConfigs Catalogue(string levelPath)
    {
        using JsonDocument file = JsonDocument.Parse(File.ReadAllText(levelPath));
        PlanetInfo info = file.RootElement.GetProperty("PlanetInfo").Deserialize<PlanetInfo>(Options)!;
        ModificatorConfigLoader.Read(file.RootElement.GetProperty("Modificators").GetRawText()).ApplyTo(info);
        info.EventConfigs = EventConfigLoader.Parse(file.RootElement.GetProperty("Events").GetRawText());
        return new PlanetConfigs
        {
            Planets = [new Planets { namePlanet = NamePlanet.Mars, planetInfoConfigs = [new PlanetInfoConfig { PlanetInfo = info }] }],
        };
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so the level is read from the source
    /// folder and a new trace is written there, not to the build output.
    /// </summary>
    private static string Folder([CallerFilePath] string source = "") => Path.GetDirectoryName(source)!;
}
