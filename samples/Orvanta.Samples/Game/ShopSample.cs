using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The game scene as it ships, on Earth's first level, with the shop tab open: the first product of the rotation
/// featured with a quarter of its period gone, over the catalogue's tiles.
/// </summary>
internal sealed class ShopSample : EarthRunSample
{
    public const string Name = "shop-sample";

    /// <summary>How much of the featured period has passed when the shop opens.</summary>
    public const float PassedShare = 0.25f;

    public static void Build(Runtime runtime) => BuildScene<ShopSample>(runtime, "Shop");

    protected override IEnumerator<Wait> Play() => Open();

    // The sample skips the tutorial, so the overlay ends in the running game; the first product is then featured
    // with a quarter of its period gone, the shop tab opens and the game pauses.
    private static IEnumerator<Wait> Open()
    {
        yield return Wait.For(UntilRunning());
        DataManager data = DataManager.Instance;

        GUIController screens = GUIController.Instance;
        ScreenBottomBar bar = screens.FoundScreen<ScreenBottomBar>()!;
        yield return Wait.Until(() => bar.CurrentScreen is not null);
        ScreenShop shop = screens.FoundScreen<ScreenShop>()!;
        float period = ShopManager.Instance.GetProduct(shop.saleProduct[0])!.timerSale;
        data.SetNewTimerSale(0, period * (1f - PassedShare));
        bar.FoundButton<ButtonShop>()!.Click();
        GameManager.Instance.SetStateGame(StateGameEnum.Pause);
    }
}
