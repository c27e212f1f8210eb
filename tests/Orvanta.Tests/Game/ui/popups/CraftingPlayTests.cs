/*
 * Plays the crafting screen inside a running game: choosing two ingredients, paying with crystals
 * or a video, running short, and closing. The constructor brings the app from the menu into a run,
 * empties the saved stacks and installs one recipe with two matching ingredients, so tests can
 * compare the whole stack list. Open shows the screen, ChooseBoth fills the slots, and Press taps
 * a button and lets time pass. The game should be paused while the screen is open and return to
 * its earlier state afterwards.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Popups;

/// <summary>The crafting screen in a run started from the menu, opened as the storage's crafting button opens it and played by taps.</summary>
public sealed class CraftingPlayTests : IDisposable
{
    private const int Price = 10;

    private readonly SceneHost app = new();

    public CraftingPlayTests()
    {
        app.StartInMenu();
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        // The items controller is taken from the running game, so the run has to reach its playing
        // state first.
        app.Host.RunUntil(() => app.Game.CurrentStateGame == StateGameEnum.Game, 600);
        ItemsController items = DeathGame.Instance.ItemsController;
        app.Store.GetCurrentData.PlayerData.ItemSaveInfos.Clear();
        // The recipe names the plain item kinds, while the stacks added below are ItemMoney4 and
        // ItemArmageddon2; crafting those two is expected to yield ItemMoney5.
        InfoCreateItem recipe = new() { firstItem = ItemsEnum.ItemArmageddon, secondItem = ItemsEnum.ItemMoney, finalItem = ItemsEnum.ItemMoney, hardCost = Price, isAdsCost = true };
        items.CreateController.Init(items, new ItemsCreateConfig { infoCreateItems = [recipe] });
        items.AddItem(ItemsEnum.ItemMoney4, 4, 1);
        items.AddItem(ItemsEnum.ItemArmageddon2, 2, 1);
    }

    private static ScreenCreateItem Screen => Find<ScreenCreateItem>();

    private List<ItemSaveInfo> Stacks => app.Store.GetCurrentData.PlayerData.ItemSaveInfos;

    public void Dispose() => app.Dispose();

    [Fact]
    public void TwoIngredientsCraftedForCrystalsGiveTheResultAFifthOfASecondAfterTheMainPanelGoes()
    {
        // Adding the full price makes the craft affordable whatever the balance was.
        app.Store.AddHardMoney(Price);
        long crystals = app.Store.HardMoney;
        Open();
        ChooseBoth();
        Assert.Equal((Price.ToString(System.Globalization.CultureInfo.InvariantCulture), Screen.affordableColor), (Screen.priceText.Text, Screen.priceText.Color));
        Assert.True(Screen.createAdsButton.Node.ActiveSelf);

        // Tapped directly because Press would run 0.3 seconds, past the 0.2 second delay before
        // the result. At 0.1 seconds the crystals and ingredients must already be exchanged while
        // the result panel is still hidden.
        app.Host.Tap(Centre(Screen.createHardButton));
        app.Host.RunSeconds(0.1);

        Assert.False(Screen.panelResult.ActiveSelf);
        Assert.Equal(crystals - Price, app.Store.HardMoney);
        Assert.Equal(["ItemMoney5 x1"], Stacks.Select(stack => $"{stack.item} x{stack.count}"));
        app.Host.RunSeconds(0.4);
        Assert.True(Screen.panelResult.ActiveSelf);
        Assert.False(Screen.panelMain.ActiveSelf);
        Assert.Equal(DeathGame.Instance.ItemsController.GetConfigItem(ItemsEnum.ItemMoney5, 5)!.GetTopText(), Screen.resultLevelText.Text);

        Press(Screen.closeResultButton);
        Assert.False(Screen.IsShowed);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
    }

    [Fact]
    public void FourCrystalsForAPriceOfTenOpenTheOfferForSixOverTheStillPausedCrafting()
    {
        // Four crystals against a price of 10 leave 6 missing, the amount the offer must show.
        app.Store.GetCurrentData.PlayerData.HardMoney = 4;
        Open();
        ChooseBoth();
        Assert.Equal(Screen.unaffordableColor, Screen.priceText.Color);

        Press(Screen.createHardButton);

        ScreenNotEnoughMoney offer = Find<ScreenNotEnoughMoney>();
        Assert.True(offer.IsShowed);
        Assert.Equal((6L, RewardTypeEnum.HardMoney), (offer.MissingAmount, offer.Currency));
        Assert.True(Screen.IsShowed);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
        Assert.Equal(2, Stacks.Count);

        // The first back key closes only the offer, so the game stays paused under the crafting
        // screen; the second closes that screen and resumes play.
        app.Host.Back();
        app.Host.RunSeconds(0.3);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
        app.Store.AddHardMoney(Price);
        // The price must change colour as the balance changes, without the screen being reopened.
        Assert.Equal(Screen.affordableColor, Screen.priceText.Color);

        app.Host.Back();
        app.Host.RunSeconds(0.3);
        Assert.False(Screen.IsShowed);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
    }

    [Fact]
    public void AWatchedVideoCraftsAndTheCrystalsStay()
    {
        long crystals = app.Store.HardMoney;
        Open();
        ChooseBoth();

        Press(Screen.createAdsButton);
        app.CloseTestAdvert();
        app.Host.RunSeconds(0.5);

        Assert.Equal(["ItemMoney5 x1"], Stacks.Select(stack => $"{stack.item} x{stack.count}"));
        Assert.Equal(crystals, app.Store.HardMoney);
        Assert.True(Screen.panelResult.ActiveSelf);
    }

    [Fact]
    public void ASlotTappedTwiceClosesItsListAndReopeningStartsEmpty()
    {
        Open();
        Press(Screen.firstSlotButton);
        // The first slot lists both stacks in the order they were added, with their counts.
        Assert.Equal(["ItemMoney4 1", "ItemArmageddon2 1"], Screen.ChooseItems.Select(entry => $"{entry.SaveInfo!.item} {entry.SaveInfo.count}"));
        Press(Screen.firstSlotButton);
        Assert.False(Screen.panelChoose.ActiveSelf);

        ChooseBoth();
        Assert.NotNull(Screen.CurrentInfoCreateItem);
        app.Host.Back();
        app.Host.RunSeconds(0.3);
        Open();

        Assert.Null(Screen.CurrentInfoCreateItem);
        // The choice is held in the controller as well as on the screen, so both must be empty
        // after reopening.
        Assert.Null(DeathGame.Instance.ItemsController.CreateController.FirstItem);
        Assert.False(Screen.panelCreateButtons.ActiveSelf);
    }

    /// <summary>
    /// The Pause row guards against a close that simply resumes play: a game already paused at
    /// opening must stay paused.
    /// </summary>
    [Theory]
    [InlineData(StateGameEnum.Game)]
    [InlineData(StateGameEnum.Pause)]
    public void ClosingGivesBackTheStateFoundAtOpening(StateGameEnum found)
    {
        app.Game.SetStateGame(found);
        Open();
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);

        Press(Screen.closeButton);

        Assert.False(Screen.IsShowed);
        Assert.Equal(found, app.Game.CurrentStateGame);
    }

    private static T Find<T>()
        where T : GUIScreen => GUIController.Instance.FoundScreen<T>() ?? throw new InvalidOperationException(typeof(T).Name + " was not made.");

    private static System.Numerics.Vector2 Centre(Button button)
    {
        // Fails with the button's name when it is hidden; otherwise the tap would miss and a later
        // check would fail for no clear reason.
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        return RectNode.Of(button.Node).ScreenRect.Center;
    }

    // The storage's crafting button shows the screen through the screen manager.
    private void Open()
    {
        GUIController.Instance.ShowScreen(Screen);
        app.Host.RunSeconds(0.4);
    }

    private void ChooseBoth()
    {
        // The slots are filled in the reverse of the recipe's order, Money before Armageddon, so
        // matching must not depend on order. After the first choice the second list must hold
        // exactly one entry, the only stack that completes the recipe.
        Press(Screen.firstSlotButton);
        Press(Screen.ChooseItems.Single(entry => entry.SaveInfo!.item == ItemsEnum.ItemMoney4).selectButton);
        Press(Screen.secondSlotButton);
        Press(Assert.Single(Screen.ChooseItems).selectButton);
    }

    private void Press(Button button)
    {
        app.Host.Tap(Centre(button));
        // Gives the screen time to react before the next step, and exceeds the 0.2 second delay of
        // a crafting result.
        app.Host.RunSeconds(0.3);
    }
}
