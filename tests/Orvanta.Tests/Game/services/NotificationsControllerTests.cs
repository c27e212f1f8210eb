/*
 * Checks planned reminders from the moment they are made until they are shown, moved on or
 * cancelled. The device clock starts at a fixed time and moves only when a test advances it, and
 * running frames lets the controller notice what is due. A recording runner takes the place of
 * real program starts. Plans are checked both in memory and in the plan file, which holds one JSON
 * object per line.
 */
using System.Text.Json;
using Localization;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Services;

public sealed class NotificationsControllerTests : IDisposable
{
    private const string ReminderText = "The planet is thriving again. Time to bring it down!";
    private static readonly DateTime Start = new(2024, 3, 1, 8, 0, 0);

    private readonly TestHost host = new(deviceTime: Start);
    private readonly RecordingProcessRunner runner = new();
    private readonly NotificationsController controller;

    public NotificationsControllerTests()
    {
        // The runtime must be current before the controller's instance is asked for, and the
        // product name and language must be set before any plan, since each plan takes its title
        // and text from them.
        SingletonRuntime.Current = host.Runtime;
        host.Platform.ProductName = "Orvanta";
        host.Runtime.Settings.SetInt(DTextSource.LanguageSettingKey, 1);
        controller = NotificationsController.Instance;
        // Set before any frame runs, so a due reminder never starts a real program on the test
        // machine.
        controller.Runner = runner;
    }

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    [Theory]
    [InlineData("Push_12", "icon_small", "icon_big", ReminderText)]
    [InlineData("Push_Upgrade", "icon_small_2", "icon_big_2", "Your upgrade is complete. Come and try it out!")]
    [InlineData("PushLootBoxOpen", "icon_small_3", "icon_big_3", "Your loot box is ready to open!")]
    public void APlanAfterACancelIsTheOnlyOneKeptWithTitleTextAndNumber(string key, string small, string big, string text)
    {
        // This plan exists only to be cancelled. If it survived, there would be two plans and two
        // file lines below.
        controller.UpdatePlan(Start.AddHours(1), "Push_12", 12f, "icon_small", "icon_big");
        controller.DeleteAllNotification();
        controller.UpdatePlan(Start.AddSeconds(610), key, 12f, small, big);

        var expected = new NotificationPlan(
            Start.AddSeconds(610), key, 12f, small, big, "Orvanta", text, 1, NotificationsController.ANDROID_CHANNEL_ID);
        Assert.Equal([expected], controller.Plans);
        using JsonDocument line = JsonDocument.Parse(Assert.Single(FileLines()));
        // The file is read by its raw property names, so renaming a stored field fails here even
        // if the controller can still read its own output.
        JsonElement root = line.RootElement;
        Assert.Equal(
            (key, small, big, "Orvanta", text, 1, "KestranePellomar"),
            (root.GetProperty("key").GetString(), root.GetProperty("smallIcon").GetString(), root.GetProperty("bigIcon").GetString(),
                root.GetProperty("title").GetString(), root.GetProperty("text").GetString(), root.GetProperty("number").GetInt32(),
                root.GetProperty("channel").GetString()));
    }

    [Fact]
    public void TheTextIsTheLanguageCurrentWhenPlanned()
    {
        controller.UpdatePlan(Start.AddHours(12), "Push_12", 12f, "icon_small", "icon_big");

        host.Runtime.Settings.SetInt(DTextSource.LanguageSettingKey, 0);
        DLocalizationManager.Instance.ChangeLanguage("RU");
        controller.UpdatePlan(Start.AddHours(13), "Push_12", 12f, "icon_small", "icon_big");

        // The first plan keeps its English text after the switch to Russian: text is fixed when
        // planned, not looked up when shown.
        Assert.Equal(
            [ReminderText, "Планета снова процветает. Пора положить этому конец!"],
            controller.Plans.Select(plan => plan.Text));
    }

    [Fact]
    public void ADueEntryShowsOnceAndMovesOnByItsRepeat()
    {
        controller.UpdatePlan(Start.AddHours(1), "Push_12", 12f, "icon_small", "icon_big");
        host.RunFrames(3);
        Assert.Empty(runner.Starts);

        host.Clock.Advance(TimeSpan.FromHours(1));
        host.RunFrames(3);

        (string program, string[] arguments) = Assert.Single(runner.Starts);
        Assert.Equal("notify-send", program);
        // The leading "--" ends the options, so a title or text that begins with a dash is not
        // taken for one.
        Assert.Equal(["--", "Orvanta", ReminderText], arguments);
        // Planned for 09:00 with a repeat of 12 hours, the entry moves to 21:00, which is Start
        // plus 13 hours. The file must follow, or a restart would show it again.
        Assert.Equal(Start.AddHours(13), Assert.Single(controller.Plans).At);
        using (JsonDocument line = JsonDocument.Parse(Assert.Single(FileLines())))
        {
            Assert.Equal(Start.AddHours(13), line.RootElement.GetProperty("at").GetDateTime());
        }

        // This stops one second short of 21:00, where nothing may show; the last second then
        // brings the second start.
        host.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        host.RunFrames(2);
        Assert.Single(runner.Starts);
        host.Clock.Advance(TimeSpan.FromSeconds(1));
        host.RunFrames(2);
        Assert.Equal(2, runner.Starts.Count);
    }

    /// <summary>
    /// With a repeat of 12 the slots fall at hours 1, 13 and so on up to 73 and 85. At hour 77
    /// seven slots have passed but one reminder shows, and the next is 85, not 77 plus 12. A repeat
    /// of 0 means once only, so the plan is removed.
    /// </summary>
    [Theory]
    [InlineData(12f, 3 * 24 + 5, 3 * 24 + 13)]
    [InlineData(0f, 30, null)]
    public void AnEntryLongOverdueShowsOnceAndKeepsItsRhythm(float repeat, int hoursLate, int? nextHours)
    {
        controller.UpdatePlan(Start.AddHours(1), "Push_12", repeat, "icon_small", "icon_big");

        host.Clock.Advance(TimeSpan.FromHours(hoursLate));
        host.RunFrames(3);

        Assert.Single(runner.Starts);
        Assert.Equal(nextHours is { } hours ? [Start.AddHours(hours)] : [], controller.Plans.Select(plan => plan.At));
        Assert.Equal(nextHours is null ? 0 : 1, FileLines().Length);
    }

    [Fact]
    public void CancelledEntriesNeverShow()
    {
        controller.UpdatePlan(Start.AddHours(1), "Push_12", 12f, "icon_small", "icon_big");
        controller.DeleteAllNotification();

        host.Clock.Advance(TimeSpan.FromHours(2));
        host.RunFrames(3);

        Assert.Empty(runner.Starts);
        // Cancelling removes the plan file itself rather than leaving an empty one.
        Assert.False(host.Files.Exists(NotificationsController.PlanFileName));
    }

    [Fact]
    public void WithoutTheNotifierOneLineIsLoggedAndEntriesStillMoveOn()
    {
        runner.Installed = false;
        controller.UpdatePlan(Start.AddHours(1), "Push_12", 12f, "icon_small", "icon_big");
        controller.UpdatePlan(Start.AddHours(2), "Push_Upgrade", 12f, "icon_small_2", "icon_big_2");

        host.Clock.Advance(TimeSpan.FromHours(14));
        host.RunFrames(3);

        Assert.Single(host.Log.Infos, message => message == NotificationsController.NotifyMissingMessage);
        // The runner records attempts even when it refuses them. One start for two due entries
        // shows that the controller stops trying after the first refusal.
        Assert.Single(runner.Starts);
        // At hour 14 the first entry has passed hours 1 and 13, and the second hours 2 and 14, the
        // last exactly due. They move on to 25 and 26.
        Assert.Equal([Start.AddHours(25), Start.AddHours(26)], controller.Plans.Select(plan => plan.At));
    }

    /// <summary>
    /// Uses the real runner: a missing program must come back as false, not as an exception.
    /// </summary>
    [Fact]
    public void TheProcessRunnerReportsAProgramThatIsNotInstalled() =>
        Assert.False(new ProcessRunner().TryStart("orvanta-no-such-program", ["--", "title"]));

    /// <summary>
    /// A missing file counts as no lines, so a removed file and an empty one look alike here.
    /// </summary>
    private string[] FileLines() =>
        host.Files.ReadText(NotificationsController.PlanFileName)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
}
