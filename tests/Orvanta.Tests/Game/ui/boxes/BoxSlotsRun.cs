using System.Globalization;
using System.Text.Json;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Economy;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Boxes;

/// <summary>A run started from the menu with the four box slot buttons of its storage screen.</summary>
internal sealed class BoxSlotsRun : IDisposable
{
    public const int SlotCount = 4;

    public BoxSlotsRun()
    {
        App.StartInMenu();
        App.Store.FinishTutor();
        App.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        App.Host.RunFrames(2);
        for (int id = 0; id < SlotCount; id++)
        {
            App.Store.RemoveBox(id);
        }
    }

    public SceneHost App { get; } = new();

    public DataManager Store => App.Store;

    public BoxController Boxes => DeathGame.Instance.BoxController;

    public List<LootBoxButton> Slots { get; } = [];

    public DateTime Now => App.Runtime.Clock.Now;

    public static T Screen<T>()
        where T : GUIScreen => GUIController.Instance.FoundScreen<T>()!;

    /// <summary>Opens the storage tab, as the player does, where the four slot buttons each follow their slot.</summary>
    public void MakeSlots()
    {
        Screen<ScreenBottomBar>().FoundButton<ButtonStorage>()!.Click();
        App.Host.RunSeconds(0.5);
        foreach (Node place in Screen<ScreenStorage>().LootBoxSlots)
        {
            Slots.Add(place.GetInChildren<LootBoxButton>()!);
        }
    }

    /// <summary>The boxes tell their notices, and with <paramref name="rows"/> their rewards too, to <paramref name="log"/> rather than the screens.</summary>
    public void Notify(BoxLog log, bool rows = false) =>
        Boxes.Connect(DeathGame.Instance.RewardController, DeathGame.Instance.ItemsController, rows ? log : Screen<ScreenGetRewardBox>(), log);

    /// <summary>Puts a box into slot <paramref name="id"/> that opens <paramref name="secondsLeft"/> from now.</summary>
    public void Place(int id, TypeBoxEnum kind, double secondsLeft, int openingSecond = 43_200)
    {
        BoxData slot = Store.GetInfoBox(id)!;
        slot.UpdateBox(kind, DateValue.ToLong(Now.AddSeconds(secondsLeft)), openingSecond);
        Boxes.UpdateBox(id);
    }

    public List<(string Key, DateTime At, double Repeat)> Plans()
    {
        if (!App.Host.Files.Exists(NotificationsController.PlanFileName))
        {
            return [];
        }

        return [.. App.Host.Files.ReadText(NotificationsController.PlanFileName)!.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line =>
        {
            using JsonDocument plan = JsonDocument.Parse(line);
            JsonElement root = plan.RootElement;
            DateTime at = DateTime.Parse(root.GetProperty("at").GetString()!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            return (root.GetProperty("key").GetString()!, at.ToLocalTime(), root.GetProperty("repeatHours").GetDouble());
        })];
    }

    public void Dispose() => App.Dispose();
}
