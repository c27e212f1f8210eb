using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The game scene as it ships, on Earth's first level, with the crafting screen open and a money and an armageddon item in its slots.</summary>
internal sealed class CraftingSample : EarthRunSample
{
    public const string Name = "crafting-sample";

    public static void Build(Runtime runtime) => BuildScene<CraftingSample>(runtime, "Crafting");

    protected override IEnumerator<Wait> Play() => Open();

    // The two slots are filled from their lists as taps would, each list shown for a moment first.
    private static IEnumerator<Wait> Open()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);
        yield return Wait.Until(static () => GameManager.Instance.CurrentStateGame == StateGameEnum.Game);
        ItemsController items = DeathGame.Instance.ItemsController;
        items.AddItem(ItemsEnum.ItemMoney4, 4, 1);
        items.AddItem(ItemsEnum.ItemArmageddon2, 2, 1);

        ScreenCreateItem crafting = GUIController.Instance.FoundScreen<ScreenCreateItem>()!;
        GUIController.Instance.ShowScreen(crafting);
        yield return Wait.Realtime(0.5f);
        foreach ((bool first, ItemsEnum item) in ((bool, ItemsEnum)[])[(true, ItemsEnum.ItemMoney4), (false, ItemsEnum.ItemArmageddon2)])
        {
            crafting.SelectItem(first);
            yield return Wait.Realtime(0.3f);
            crafting.ChooseItems.First(entry => entry.SaveInfo!.item == item).selectButton.OnClick.Invoke();
        }
    }
}
