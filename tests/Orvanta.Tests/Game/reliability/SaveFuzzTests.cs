/*
 * Damages a late-game save 600 times with a seeded generator and checks what the real load makes
 * of each result. Each round writes one mutated file, loads it through the store, and compares the
 * run in the file with the run in the game: one that was dropped must have left a kept copy. The
 * first 30 usable runs are also continued from the menu and played for a few days, and must not
 * end in a loss. All rounds share one host, so the kept copies pile up in its data folder and are
 * compared by count.
 */
using System.Text.Json.Nodes;
using orvanta;
using Orvanta.Tests.Game.Foundation.Flow;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.Reliability;

/// <summary>
/// Seeded damage to a late-game save's run numbers and shapes, played through the real scenes: the menu loads it,
/// continues it when offered, plays a few days and returns. Nothing may throw, and a run that reads may be dropped
/// or lost only with its file kept aside.
/// </summary>
public sealed class SaveFuzzTests
{
    private const int Mutations = 600;
    private const int DaysPlayed = 3;

    // Playing costs a scene load and some frames, so only the first damaged runs the load kept are played.
    private const int RunsPlayed = 30;

    private static readonly DateTime SavedDay = new(2026, 12, 27, 0, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Dotted paths into the save's JSON, where a number such as the 0 in "Upgrades.0.Level" is an
    /// index when the parent is an array. Reordering or adding entries changes which damage the
    /// seed produces.
    /// </summary>
    private static readonly string[] Fields =
    [
        "VardeluneData.MaxPopulation", "VardeluneData.StartPopulation", "VardeluneData.lastDayId", "VardeluneData.Money",
        "VardeluneData.MaxMortality", "VardeluneData.countColony", "VardeluneData.TypePlanet", "VardeluneData.NamePlanet",
        "VardeluneData.lastDayInfo", "VardeluneData.lastDayInfo.Population", "VardeluneData.lastDayInfo.id",
        "VardeluneData.lastDayInfo.Fertility", "VardeluneData.lastDayInfo.Mortality", "VardeluneData.fertilityDate.koefL",
        "VardeluneData.fertilityDate.koefN", "VardeluneData.Upgrades", "VardeluneData.Upgrades.0.Level",
        "VardeluneData.EventsDates.0.Lvl", "VardeluneData.populationList", "VardeluneData.populationList.0",
        "VardeluneData.LastDeathTenDays.0.death", "VardeluneData.warEventData.endDayId", "VardeluneData.DefenseStateData",
        "PlayerData.LvlGun", "PlayerData.LvlBullet", "PlayerData.HardMoney", "PlayerData.BoxDates.0.timeOpen",
        "PlayerData.timerLucky",
    ];

    /// <summary>
    /// JSON literals to put in a field, except "missing", which is not JSON and tells Set to remove
    /// the property. "null" differs from it: the property stays, with a null value.
    /// </summary>
    private static readonly string[] Values =
    [
        "missing", "null", "\"text\"", "-1", "0", "1", "2147483647", "-2147483648", "9223372036854775807", "1e30", "3.5",
        "[]", "{}", "true",
    ];

    [Fact]
    public void DamagedRunNumbersNeverThrowAndNeverLoseARunWithoutAKeptCopy()
    {
        // The fixed seed makes each execution produce the same damage in the same order, so a
        // reported failure can be reproduced.
        var random = new Random(20261227);
        using var app = new SceneHost(deviceTime: SavedDay);
        // Each frame covers a quarter of a second, so the played days pass in fewer frames.
        app.Host.FrameDelta = 0.25f;
        app.Runtime.Settings.SetInt(DataManager.FirstSessionKey, 1);
        string save = Path.Combine(app.Host.DataFolder, ProfileStart.FileName);
        // The menu first starts on the undamaged save; the loop then replaces the file and reloads
        // it without restarting the app.
        File.WriteAllText(save, LateGameSave.Text);
        app.StartInMenu();
        ProfileTables tables = ProfileTables.Load(app.Runtime.Resources, app.Host.Log);
        int played = 0;

        for (int i = 0; i < Mutations; i++)
        {
            string text = Mutated(random, out string what);
            File.WriteAllText(save, text);
            // Takes away any backup from an earlier round, so it cannot stand in for the file
            // damaged in this one.
            File.Delete(save + ".bak");
            int keptBefore = Kept(app);

            app.Store.Load();

            bool kept = Kept(app) > keptBefore;
            VardeluneData run = app.Run;
            // A drop is a file that decodes with a day above zero while the loaded run is at day
            // zero. If the damage itself set lastDayId to 0 or below, there was no run to lose and
            // nothing is asserted.
            if (SaveFileFormat.TryDecode(text, out GameData? read) && read.VardeluneData.lastDayId > 0 && run.lastDayId == 0)
            {
                Assert.True(kept, $"The run read from '{what}' was dropped without a kept copy.");
            }

            // Four cases are loaded but not played: the file was set aside, 30 runs have been
            // played already, the run has no planet, or the tables hold no level for its planet.
            if (kept || played == RunsPlayed || run.TypePlanet == TypePlanet.None || tables.Level(run.NamePlanet, run.TypePlanet) is null)
            {
                continue;
            }

            played++;
            int firstDay = run.lastDayId;
            app.Continue();
            // From day 92, play stops at day 95, or sooner if the population reaches zero or its
            // maximum.
            app.Host.RunUntil(() => app.Run.lastDayId >= firstDay + DaysPlayed || Ended(app.Run), 2000);
            // A run near its win may rightly end in a win; one that ends in a loss within days was lost to the damage.
            Assert.False(
                app.Run.lastDayInfo.Population >= app.Run.MaxPopulation,
                $"The run read from '{what}' ended on day {app.Run.lastDayId}, with population {app.Run.lastDayInfo.Population} of {app.Run.MaxPopulation}.");
            app.ReturnToMenu();
        }

        app.Runtime.Quit();
        // Without this count the test could pass while the filter above skipped nearly all the
        // runs.
        Assert.Equal(RunsPlayed, played);
    }

    /// <summary>
    /// Zero population is the player's win and the maximum is the loss; either one ends the run.
    /// </summary>
    private static bool Ended(VardeluneData run) =>
        run.lastDayInfo.Population <= 0 || run.lastDayInfo.Population >= run.MaxPopulation;

    private static int Kept(SceneHost app) =>
        Directory.GetFileSystemEntries(app.Host.DataFolder, ProfileStart.FileName + ".corrupt-*").Length;

    /// <summary>
    /// Makes a fresh copy of the save for each call, so damage does not build up between rounds,
    /// and lists in what the changes that took effect.
    /// </summary>
    private static string Mutated(Random random, out string what)
    {
        JsonObject json = LateGameSave.Json();
        var changes = new List<string>();
        // The upper bound is exclusive, so one or two changes are tried. A change that Set refuses
        // is not retried, so a text may come out undamaged with an empty description.
        for (int n = random.Next(1, 3); n > 0; n--)
        {
            string field = Fields[random.Next(Fields.Length)];
            string value = Values[random.Next(Values.Length)];
            if (Set(json, field.Split('.'), value))
            {
                changes.Add($"{field}={value}");
            }
        }

        what = string.Join(", ", changes);
        return LateGameSave.Encode(json);
    }

    /// <summary>
    /// Walks to the parent of the last step and changes the value there, returning false when the
    /// path does not fit. An earlier change in the same round may have emptied or replaced a
    /// container on the way.
    /// </summary>
    private static bool Set(JsonNode json, string[] path, string value)
    {
        JsonNode? parent = json;
        foreach (string step in path[..^1])
        {
            // An index past the end of the list, or an absent property, turns the parent into
            // null, which ends in the default case below.
            parent = parent is JsonArray list
                ? int.TryParse(step, out int index) && index < list.Count ? list[index] : null
                : parent?[step];
        }

        switch (parent)
        {
            case JsonObject record when value == "missing":
                return record.Remove(path[^1]);
            case JsonObject record:
                record[path[^1]] = JsonNode.Parse(value);
                return true;
            // Elements are replaced but not removed, so "missing" on "populationList.0" falls
            // through and returns false.
            case JsonArray list when int.TryParse(path[^1], out int index) && index < list.Count && value != "missing":
                list[index] = JsonNode.Parse(value);
                return true;
            default:
                return false;
        }
    }
}
