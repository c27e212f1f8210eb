using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The game scene as it ships, on Earth's first level, with the shortage offer a launch the player cannot afford opens.</summary>
internal sealed class ShortageOfferSample : EarthRunSample
{
    public const string Name = "shortage-offer-sample";

    /// <summary>How much money the launch lacks.</summary>
    public const long Missing = 12_345;

    public static void Build(Runtime runtime) => BuildScene<ShortageOfferSample>(runtime, "Shortage");

    protected override IEnumerator<Wait> Play() => Launch();

    // The sample skips the tutorial, so the overlay ends in the running game; the events tab then opens and its first
    // launch is pressed with too little money.
    private static IEnumerator<Wait> Launch()
    {
        yield return Wait.For(UntilRunning());
        DataManager data = DataManager.Instance;

        GUIController screens = GUIController.Instance;
        ScreenBottomBar bar = screens.FoundScreen<ScreenBottomBar>()!;
        yield return Wait.Until(() => bar.CurrentScreen is not null);
        bar.FoundButton<ButtonEvents>()!.Click();
        EventButton? row = null;
        yield return Wait.Until(() => (row = screens.FoundScreen<ScreenEvents>()!.EventButtons.FirstOrDefault(button => button.startButton.Node.ActiveInHierarchy && button.CostStart > 0)) is not null);

        data.AddMoney(row!.CostStart - Missing - data.Money);
        row.StartEvent();
    }
}
