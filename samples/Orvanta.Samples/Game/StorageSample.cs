using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The game scene as it ships, on Earth's first level, with the storage tab open over four stacks: an event item
/// ready, a stop-shield item at work, money items ready and a Mars event item blocked on Earth.
/// </summary>
internal sealed class StorageSample : EarthRunSample
{
    public const string Name = "storage-sample";

    public static readonly (ItemsEnum Item, int Level, int Count)[] Stacks =
    [
        (ItemsEnum.ItemEventWar, 3, 1),
        (ItemsEnum.ItemDisableShield2, 2, 2),
        (ItemsEnum.ItemMoney4, 4, 3),
        (ItemsEnum.ItemEventMarstrasse, 2, 1),
    ];

    public static void Build(Runtime runtime) => BuildScene<StorageSample>(runtime, "Storage");

    protected override IEnumerator<Wait> Play() => Open();

    // The sample skips the tutorial, so the overlay ends in the running game; the stacks are then granted, the
    // storage tab opens and the stop-shield item is started, and the game pauses so no day moves its progress.
    private static IEnumerator<Wait> Open()
    {
        yield return Wait.For(UntilRunning());
        DataManager data = DataManager.Instance;

        GUIController screens = GUIController.Instance;
        ScreenBottomBar bar = screens.FoundScreen<ScreenBottomBar>()!;
        yield return Wait.Until(() => bar.CurrentScreen is not null);
        ItemsController items = DeathGame.Instance.ItemsController;
        foreach ((ItemsEnum item, int level, int count) in Stacks)
        {
            items.AddItem(item, level, count);
        }

        bar.FoundButton<ButtonStorage>()!.Click();
        items.ActivateItem(ItemsEnum.ItemDisableShield2, 2, false);
        GameManager.Instance.SetStateGame(StateGameEnum.Pause);
    }
}
