/*
 * Plays the game from its first start to a lost second run, using simulated taps, back keys and
 * clock advances. Tour pairs each screen's description with a visit method, and the single test
 * calls those methods in order on one PlayerHand. Open screens, balances, boxes and unlocked
 * planets carry over from visit to visit, so a method may rely on what an earlier one left behind.
 * Visits that buy something in the run first add the money or crystals it costs, and results are
 * mostly checked against a value read just before the tap.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;
using PolicyPopup;

namespace Orvanta.Tests.Game.WholeGame;

/// <summary>
/// A first launch played through every screen and popup of the game, each reached by its button, tab or the back
/// key and acted on once. The rows run in order: each starts where the row before left the game.
/// </summary>
public sealed class EveryScreenTests
{
    /// <summary>
    /// The middle of the 1080 by 1920 canvas, tapped as a point because the planet is not reached
    /// through a button.
    /// </summary>
    private static readonly Vector2 PlanetCentre = new(540f, 960f);

    /// <summary>Every screen of the game, in the order a player meets them; a new screen gets its row here.</summary>
    public static readonly ScreenVisit[] Tour =
    [
        new("Consent window", "first start of the app", "accept", Consent),
        new("Sign-in prompt", "the first menu opens it", "decline", DeclineFirstSignIn),
        new("Sign-in from the menu", "menu: sign-in button", "accept the prompt", SignInFromMenu),
        new("Achievements overlay (menu)", "menu: sign-in button once signed in", "close", MenuAchievements),
        new("Settings (menu)", "menu: settings button", "switch the sound off", MenuSettings),
        new("Rate-us window", "settings: rate-us button", "three stars, later", RateUs),
        new("Bonuses (menu)", "menu: bonus button", "buy a level", MenuBonuses),
        new("Quit question (menu)", "back key on the menu", "no", QuitQuestion),
        new("Planet choice", "menu: new game", "turn to Mars and back", PlanetChoice),
        new("Level choice", "planet choice: select", "start the first level", LevelChoice),
        new("First-start tips", "open themselves as the first run starts", "tap where each one points", FirstStartTips),
        new("Daily bonus", "opens itself as the first-start tips end", "take today's reward", DailyBonus),
        new("Upgrades tab", "bottom bar: upgrades tab", "buy an upgrade", UpgradesTab),
        new("Upgrade info", "upgrades tab: a row's info button", "close", UpgradeInfo),
        new("Tab explanation", "upgrades tab: info button", "close", TabExplanation),
        new("Events tab", "bottom bar: events tab", "launch an event", EventsTab),
        new("Earned achievement popup", "comes up when the first launches earn an achievement", "take its reward", EarnedAchievement),
        new("Event info", "events tab: a row's info button", "close", EventInfo),
        new("Running event's info", "game screen: open the events panel, then the running event's info button", "close, fold the panel", RunningEventInfo),
        new("Shortage offer", "events tab: an upgrade the money does not cover", "buy the money with crystals", ShortageOffer),
        new("Gun tab", "bottom bar: gun tab", "fire a loaded shot, tap the planet for a day", GunTab),
        new("Shop tab", "bottom bar: shop tab", "buy a product", ShopTab),
        new("Product info", "shop: a product's info button", "close", ProductInfo),
        new("Rewarded video panel", "shop: a video product's button", "watch to the end", RewardedVideo),
        new("Storage tab", "bottom bar: storage tab", "start an item", StorageTab),
        new("Item info", "storage: an item's info button", "sell it", ItemInfo),
        new("Crafting", "storage: crafting button", "open a slot's list, close", Crafting),
        new("Box info", "storage: a waiting box's slot", "close", BoxInfo),
        new("Opened box", "storage: a due box's slot", "take the rewards", OpenedBox),
        new("Achievements tab", "bottom bar: achievements tab", "take a reward", AchievementsTab),
        new("Settings (run)", "top bar: settings button", "close", RunSettings),
        new("Defense info", "top bar: defense button", "close", DefenseInfo),
        new("Mission info", "top bar: mission button", "close", MissionInfo),
        new("Shop (top bar)", "top bar: a counter's shop button", "the shop tab comes up; its cross closes it", TopBarShop),
        new("Fortune wheel", "top bar: wheel entry", "spin", FortuneWheel),
        new("Wheel prize", "the wheel stops", "take it", WheelPrize),
        new("Statistics", "top bar: statistics button", "back key", Statistics),
        new("News reward panel", "the news line offers it on its timer", "watch the video for it", NewsReward),
        new("Quit question (run)", "back key over the game", "no", QuitQuestion),
        new("Win screen", "the Earth run won (scripted fast)", "back to the menu", WinOnEarth),
        new("Unlocked planet popup", "the menu opens it after the win", "go to Mars", UnlockedMars),
        new("Run on Mars", "planet choice on Mars: select, first level", "launch an event", RunOnMars),
        new("Lose screen", "the Mars run left to itself until lost", "back to the menu", LoseOnMars),
    ];

    // The game services log an account with nothing reported yet at error level, as their own tests expect.
    private static readonly string[] AllowedErrors = [GooglePlayService.EmptyListMessage];

    /// <summary>
    /// Looked up anew at each use, because the tour goes from menu to run and back, and a kept
    /// reference could belong to a scene already left.
    /// </summary>
    private static ScreenMenu Menu => PlayerHand.Screen<ScreenMenu>();

    private static ScreenTopBar TopBar => PlayerHand.Screen<ScreenTopBar>();

    private static DeathGame Root => DeathGame.Instance;

    /// <summary>
    /// The tour is one test and not a theory, since a theory row would start from a fresh instance
    /// without the progress of the rows before. The first failing row ends it.
    /// </summary>
    [Fact]
    public void AFirstLaunchReachesEveryScreenByItsButtonAndActsOnIt()
    {
        using var hand = new PlayerHand();
        foreach (ScreenVisit row in Tour)
        {
            // Taken before each visit, so that only the errors this row adds are held against it.
            int errors = hand.Host.Log.Errors.Count;
            try
            {
                row.Visit(hand);
            }
            catch (Exception fault)
            {
                // Wraps whatever the visit threw, failed asserts included, to name the row and how
                // it is reached.
                Assert.Fail($"The screen \"{row.Screen}\" could not be reached ({row.ReachedBy}) or acted on ({row.DoneThere}): {fault.Message}\n{fault}");
            }

            // Skip drops the errors of earlier rows. Except works as a set difference, so an error
            // logged several times is listed once.
            string[] logged = [.. hand.Host.Log.Errors.Skip(errors).Except(AllowedErrors)];
            Assert.True(logged.Length == 0, $"The screen \"{row.Screen}\" logged errors: {string.Join(" | ", logged)}");
        }
    }

    /// <summary>
    /// Finds a tab's button by its type. A missing tab throws with the type's name, which the test
    /// then reports with the row.
    /// </summary>
    private static Button Tab<T>()
        where T : ButtonBar => (PlayerHand.Screen<ScreenBottomBar>().FoundButton<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not in the bottom bar.")).clickButton;

    private static void Consent(PlayerHand hand)
    {
        // Loads the first scene by index, as a start of the app would; the consent scene must be
        // the active one after a few frames.
        hand.App.Runtime.Scenes.Load(0);
        hand.Host.RunFrames(3);
        Assert.Equal(PolicySceneBuilder.SceneName, hand.App.Runtime.Scenes.ActiveScene.Name);
        hand.Tap(hand.App.Runtime.FindFirst<PolicyView>()!.window!.okButton);
        hand.App.WaitForMenu();
        hand.App.WaitForAdverts();
        Assert.Equal(GameManager.MenuSceneName, hand.App.Runtime.Scenes.ActiveScene.Name);
    }

    /// <summary>
    /// Nothing is tapped to open the prompt, as it must already be up. Declining keeps the player
    /// signed out, which the next row needs.
    /// </summary>
    private static void DeclineFirstSignIn(PlayerHand hand)
    {
        SignInPrompt prompt = GameServiceManager.Instance.Prompt;
        Assert.True(prompt.IsOpen, "The first menu offered no sign-in.");
        hand.Tap(prompt.declineButton);
        Assert.False(prompt.IsOpen);
    }

    private static void SignInFromMenu(PlayerHand hand)
    {
        GameServiceManager services = GameServiceManager.Instance;
        // The same button does two things: signed out it opens this prompt, signed in it opens the
        // achievements overlay that MenuAchievements checks.
        hand.Tap(Menu.singInServiceButton);
        Assert.True(services.Prompt.IsOpen, "The sign-in button opened no prompt.");
        hand.Tap(services.Prompt.acceptButton);
        Assert.True(services.IsAutheticated);
    }

    private static void MenuAchievements(PlayerHand hand)
    {
        AchievementsOverlay overlay = GameServiceManager.Instance.Overlay;
        hand.Tap(Menu.singInServiceButton);
        Assert.True(overlay.IsOpen, "The signed-in button opened no achievements.");
        hand.Tap(overlay.closeButton);
        Assert.False(overlay.IsOpen);
    }

    /// <summary>
    /// Leaves the settings open on purpose, since RateUs starts from them.
    /// </summary>
    private static void MenuSettings(PlayerHand hand)
    {
        hand.Tap(Menu.settingButton);
        ScreenSetting settings = hand.Shown<ScreenSetting>();
        hand.Tap(settings.settingSoundButton);
        Assert.Equal(0f, hand.Store.SoundValue);
    }

    private static void RateUs(PlayerHand hand)
    {
        ScreenSetting settings = hand.Shown<ScreenSetting>();
        hand.Tap(settings.rateUsButton);
        Assert.True(RateUsManager.IsVisible, "The rate-us window did not open.");
        RateUsManager window = RateUsManager.Instance;
        // The index counts from 0, so entry 2 is the third star and gives a rating of 3.
        hand.Tap(window.Stars!.stars[2]);
        Assert.Equal(3f, window.Rating);
        hand.Tap(window.closeSecondRateUsButton);
        Assert.False(RateUsManager.IsVisible);
        // The settings may or may not still be up once the rating window is gone. Both are
        // accepted, but they must be closed at the end.
        if (settings.IsShowed)
        {
            hand.Tap(settings.settingCloseButton);
        }

        hand.Closed(settings);
    }

    private static void MenuBonuses(PlayerHand hand)
    {
        hand.Tap(Menu.staticBonusButton);
        ScreenUpgradeBonus bonuses = hand.Shown<ScreenUpgradeBonus>();
        UpgradeBonusButton row = bonuses.UpgradeButtons[0];
        // Only the step of one level is checked, so the row does not depend on the level a new
        // player starts with. No money is added here, so the starting balance has to cover the
        // price.
        int level = hand.Store.GetLevel(row.TypeBonus);
        hand.Tap(row.upgradeButton);
        Assert.Equal(level + 1, hand.Store.GetLevel(row.TypeBonus));
        hand.Tap(bonuses.closeButton);
        hand.Closed(bonuses);
    }

    /// <summary>
    /// Serves two rows, one on the menu and one during the run. It needs no other window open, as
    /// the back key must bring up the question itself.
    /// </summary>
    private static void QuitQuestion(PlayerHand hand)
    {
        hand.Back();
        ScreenMessageExit question = hand.Shown<ScreenMessageExit>();
        hand.Tap(question.noButton);
        hand.Closed(question);
        Assert.False(hand.Host.Platform.QuitRequested);
    }

    private static void PlanetChoice(PlayerHand hand)
    {
        hand.Tap(Menu.newGameButton);
        Assert.True(Menu.selectPlanetTransform.Node.ActiveSelf, "New game opened no planet choice.");
        hand.Tap(Menu.nextPlanetButton);
        Assert.Equal(NamePlanet.Mars, Menu.CurrentNamePlanet);
        // Mars is still locked at this point, so it can be looked at but not selected. WinOnEarth
        // unlocks it later.
        Assert.False(Menu.selectPlanetButton.Interactable);
        // Turning back matters to the next row, which selects whatever planet is showing.
        hand.Tap(Menu.lastPlanetButton);
        Assert.Equal(NamePlanet.Earth, Menu.CurrentNamePlanet);
    }

    private static void LevelChoice(PlayerHand hand)
    {
        hand.Tap(Menu.selectPlanetButton);
        Assert.True(Menu.selectPanelTransform.Node.ActiveSelf, "Select opened no level choice.");
        hand.Tap(Menu.selectTwoButton, 0);
        hand.App.WaitForGame();
        // Planet and level are compared as one pair, so a failure shows both.
        Assert.Equal((NamePlanet.Earth, TypePlanet.Planet_2), (hand.App.Game.CurrentNamePlanet, hand.App.Game.CurrentIdPlanet));
    }

    private static void FirstStartTips(PlayerHand hand)
    {
        SituationalTipsController tips = Root.TipsController;
        hand.Host.RunFrames(3);
        Assert.True(tips.IsTipShown, "The first run shows no tip.");
        // Only the first tip is checked by kind; AnswerTips then works through the rest while the
        // game is paused.
        Assert.Equal((TutorStep.FirstStart, TipType.Dialog), (tips.IdTutor, tips.currentTip!.curTipType));
        Assert.Equal(StateGameEnum.Pause, hand.State);
        hand.AnswerTips();
        Assert.False(hand.Store.GetCurrentData.PlayerData.isFirstStart);
        Assert.False(tips.IsTipShown);
        // The tips leave no shot in the store, which is why GunTab has to wait for one to load.
        Assert.Equal(0, hand.Store.Bullet);
    }

    /// <summary>
    /// The window must already be up after the last tip, so nothing is tapped to open it.
    /// </summary>
    private static void DailyBonus(PlayerHand hand)
    {
        ScreenDailyBonus daily = hand.Shown<ScreenDailyBonus>();
        hand.Tap(daily.getButton);
        Assert.False(Root.DailyRewardManager.NeedDailyReward);
        // Taking the reward may already close the window, so the cross is tapped only if it is
        // still showing.
        if (daily.IsShowed)
        {
            hand.Tap(daily.closeButton);
        }

        hand.Closed(daily);
        Assert.Equal(StateGameEnum.Game, hand.State);
    }

    private static void UpgradesTab(PlayerHand hand)
    {
        hand.Tap(Tab<ButtonUpgradeParameters>());
        ScreenUpgradeParameters upgrades = hand.Shown<ScreenUpgradeParameters>();
        // Takes the first row whose button can be tapped now, so the order of the upgrades does
        // not matter.
        UpgradeButton row = upgrades.UpgradeButtons.First(button => hand.CanTap(button.upgradeButton));
        // The cost is added on top of the balance, so the purchase cannot fail for lack of money.
        hand.Store.AddMoney(row.Cost);
        hand.Tap(row.upgradeButton);
        Assert.True(hand.Store.GetUpgradeInfo(row.TypeModificator)!.isUpgrade, "The upgrade did not start.");
    }

    /// <summary>
    /// Needs the upgrades tab still open from the row before, as does TabExplanation after it.
    /// </summary>
    private static void UpgradeInfo(PlayerHand hand)
    {
        UpgradeButton row = hand.Shown<ScreenUpgradeParameters>().UpgradeButtons[0];
        hand.Tap(row.infoButton);
        ScreenInfoUpgrade info = hand.Shown<ScreenInfoUpgrade>();
        hand.Tap(info.closeButton);
        hand.Closed(info);
    }

    private static void TabExplanation(PlayerHand hand)
    {
        hand.Tap(hand.Shown<ScreenUpgradeParameters>().infoButton);
        ScreenMessage message = hand.Shown<ScreenMessage>();
        hand.Tap(message.nextButton);
        hand.Closed(message);
    }

    private static void EventsTab(PlayerHand hand)
    {
        hand.Tap(Tab<ButtonEvents>());
        Launch(hand);
    }

    // Launches the first idle event the events tab offers, with the money for it.
    private static void Launch(PlayerHand hand)
    {
        // The row must be tappable and its event idle. Skipping running events lets later visits
        // call this again and get a different event each time.
        EventButton row = hand.Shown<ScreenEvents>().EventButtons.First(button => hand.CanTap(button.startButton) && !IsRunning(button.EventType));
        hand.Store.AddMoney(row.CostStart);
        hand.Tap(row.startButton);
        Assert.True(IsRunning(row.EventType), $"{row.EventType} did not start.");
    }

    private static void EarnedAchievement(PlayerHand hand)
    {
        // Fetched without requiring it to be up, because the popup appears on its own some frames
        // after the launches.
        ScreenNotificationAchievement popup = PlayerHand.Screen<ScreenNotificationAchievement>();
        hand.Host.RunUntil(() => popup.IsShowed, 600);
        hand.Host.RunSeconds(1);
        // Read after the wait, so crystals that arrived before the tap cannot pass for the reward.
        long crystals = hand.Store.HardMoney;
        hand.Tap(popup.getRewardButton);
        Assert.True(hand.Store.HardMoney > crystals, "The earned achievement paid nothing.");
    }

    private static void EventInfo(PlayerHand hand)
    {
        EventButton row = hand.Shown<ScreenEvents>().EventButtons[0];
        hand.Tap(row.infoButton);
        ScreenInfoEvent info = hand.Shown<ScreenInfoEvent>();
        hand.Tap(info.closeButton);
        hand.Closed(info);
    }

    private static void RunningEventInfo(PlayerHand hand)
    {
        // Starts another event, so that the panel has at least one running entry to open.
        Launch(hand);
        ScreenGame game = PlayerHand.Screen<ScreenGame>();
        // Go by the effect and not the names: hideButton opens the full panel, and displayButton
        // further down folds it.
        hand.Tap(game.hideButton);
        Assert.True(game.panelDeafult.ActiveSelf, "The compact panel's button did not open the full one.");
        // Entries whose info button is not active in the hierarchy are passed over, as they cannot
        // be tapped.
        EventInfoUI running = game.EventInfo!.First(panel => panel.infoButton.Node.ActiveInHierarchy);
        hand.Tap(running.infoButton);
        ScreenInfoEvent info = hand.Shown<ScreenInfoEvent>();
        // The window must describe the event whose button was tapped, not just open.
        Assert.Equal(running.CurrentEventType, info.CurrentEventType);
        hand.Tap(info.closeSecondButton);
        hand.Closed(info);
        hand.Tap(game.displayButton);
        Assert.True(game.panelHide.ActiveSelf, "The full panel's button did not fold it.");
    }

    private static void ShortageOffer(PlayerHand hand)
    {
        ScreenEvents events = hand.Shown<ScreenEvents>();
        EventButton row = events.EventButtons.First(button => hand.CanTap(button.upgradeButton));
        // Emptying the balance makes the upgrade unaffordable, which is what brings up the offer.
        // The row is picked before this, while its button is known to be tappable.
        hand.App.Run.Money = 0;
        hand.Tap(row.upgradeButton);
        ScreenNotEnoughMoney offer = hand.Shown<ScreenNotEnoughMoney>();
        PurchaseInfo product = offer.itemGlobalShopTwo.currentPurchase!;
        hand.Store.AddHardMoney(product.cost);
        long money = hand.Store.Money;
        hand.Tap(offer.itemGlobalShopTwo.buyButton);
        hand.Closed(offer);
        // At least the product's value must arrive. An exact match would fail if the run earned
        // something in the same moments.
        Assert.True(hand.Store.Money >= money + product.productValue, "The bought money did not come.");
    }

    /// <summary>
    /// Asks the live event list. Single throws if a type is missing or listed twice, so a wrong
    /// list fails loudly.
    /// </summary>
    private static bool IsRunning(EventType type) => Root.PopulationController.Events.Single(e => e.EventType == type).IsActive();

    private static void GunTab(PlayerHand hand)
    {
        hand.Tap(Tab<ButtonModeDestroyer>());
        ScreenModeDestroyer gun = hand.Shown<ScreenModeDestroyer>();

        // The gun loads its shot on the device's clock.
        hand.Host.Clock.Advance(TimeSpan.FromSeconds(Root.GunController.GunInfo!.TimeActivate + 1));
        // The clock has passed the loading time by a second, but the game only notices while
        // frames run.
        hand.Host.RunUntil(() => hand.Store.Bullet > 0, 120);
        int bullets = hand.Store.Bullet;
        hand.Tap(gun.bulletViewer.fireButton);
        Assert.Equal(bullets - 1, hand.Store.Bullet);
        long day = hand.App.Run.lastDayId;
        hand.Tap(PlanetCentre);
        // A single tap must bring at least one day; the day number is read after the shot, so the
        // shot cannot account for it.
        Assert.True(hand.App.Run.lastDayId > day, "A tap on the planet brought no day.");
    }

    private static void ShopTab(PlayerHand hand)
    {
        hand.Tap(Tab<ButtonShop>());
        ScreenShop shop = hand.Shown<ScreenShop>();
        ItemGlobalShop tile = shop.Items.First(item => item.currentPurchase is { typeBuyProduct: BuyProductType.HardMoney });
        // The tile may lie outside the shop's visible part, where a tap would not reach it.
        hand.ScrollTo(tile.buyButton);
        hand.Store.AddHardMoney(tile.currentPurchase!.cost);
        // Read after the price is added. With 10 crystals and a price of 50, 60 falls to 10 and
        // shows the payment; read earlier, 10 to 10 would look like no payment.
        long crystals = hand.Store.HardMoney;
        hand.Tap(tile.buyButton);
        Assert.True(hand.Store.HardMoney < crystals, "The product was not paid for.");
    }

    private static void ProductInfo(PlayerHand hand)
    {
        // Some tiles have no info button, so it is tested for null before asking whether it can be
        // tapped.
        ItemGlobalShop tile = hand.Shown<ScreenShop>().Items.First(item => item.infoButton is { } info && hand.CanTap(info));
        hand.Tap(tile.infoButton);
        ScreenInfoMode info = hand.Shown<ScreenInfoMode>();
        hand.Tap(info.closeButton);
        hand.Closed(info);
    }

    private static void RewardedVideo(PlayerHand hand)
    {
        ItemGlobalShop tile = hand.Shown<ScreenShop>().Items.First(item => item.currentPurchase is { typeBuyProduct: BuyProductType.WatchAds });
        hand.ScrollTo(tile.buyButton);
        long crystals = hand.Store.HardMoney;
        hand.Tap(tile.buyButton);
        FakeAdsPanel panel = AdmobController.Instance.FakeAdvert ?? throw new InvalidOperationException("No video panel opened.");
        // The flag must be up while the panel is open and down once it closes. The reward is
        // checked only after the close, as closing is what completes the video.
        Assert.True(AdmobController.Instance.isShowing);
        hand.Tap(panel.CloseButton);
        Assert.False(AdmobController.Instance.isShowing);
        Assert.True(hand.Store.HardMoney > crystals, "The watched video paid nothing.");
    }

    private static void StorageTab(PlayerHand hand)
    {
        // Items come from boxes, the wheel and the daily bonus; two are put in hand here so the tab has rows.
        Root.ItemsController.AddItem(ItemsEnum.ItemDisableShield1, 1, 1);
        // The shield item is started in this visit; the money item is left for ItemInfo to sell.
        Root.ItemsController.AddItem(ItemsEnum.ItemMoney1, 1, 2);
        hand.Tap(Tab<ButtonStorage>());
        ScreenStorage storage = hand.Shown<ScreenStorage>();
        ItemButton shield = storage.CurrentItems.Single(item => item.GetNameItem == ItemsEnum.ItemDisableShield1);
        // Brings the button within reach first, as the item's row may be scrolled out of view.
        hand.Reach(shield.startButton);
        hand.Tap(shield.startButton);
        Assert.True(shield.activePanel.ActiveSelf, "The item did not start.");
    }

    private static void ItemInfo(PlayerHand hand)
    {
        ItemButton money = hand.Shown<ScreenStorage>().CurrentItems.Single(item => item.GetNameItem == ItemsEnum.ItemMoney1);
        hand.Reach(money.infoButton);
        hand.Tap(money.infoButton);
        ScreenInfoItem info = hand.Shown<ScreenInfoItem>();
        long before = hand.Store.Money;
        // Selling must also close the window, since no close button is tapped before the check.
        hand.Tap(info.sellButton);
        hand.Closed(info);
        Assert.True(hand.Store.Money > before, "Selling paid nothing.");
    }

    /// <summary>
    /// Only opens a slot's list and leaves. The close button has to dismiss the whole screen even
    /// with the list open, and nothing is crafted.
    /// </summary>
    private static void Crafting(PlayerHand hand)
    {
        hand.Tap(hand.Shown<ScreenStorage>().craeateItemButton);
        ScreenCreateItem crafting = hand.Shown<ScreenCreateItem>();
        hand.Tap(crafting.firstSlotButton);
        Assert.True(crafting.panelChoose.ActiveSelf, "The slot opened no list.");
        hand.Tap(crafting.closeButton);
        hand.Closed(crafting);
    }

    private static void BoxInfo(PlayerHand hand)
    {
        // A box as a won one arrives: into the first free slot, opening in an hour.
        int slot = hand.Store.AddBox(TypeBoxEnum.Default, 3_600);
        // AddBox returns the slot it used, or a negative number when none is free.
        Assert.True(slot >= 0, "Every box slot is taken.");
        // The box went straight into the store, so the controller is told to refresh that slot,
        // and a frame runs before the tap.
        Root.BoxController.UpdateBox(slot);
        hand.Host.RunFrames(1);
        LootBoxButton box = BoxSlot(slot);
        hand.Tap(box.openButton);
        ScreenInfoBox info = hand.Shown<ScreenInfoBox>();
        hand.Tap(info.closeButton);
        hand.Closed(info);
    }

    private static void OpenedBox(PlayerHand hand)
    {
        // The hour the box above waits for passes on the device's clock.
        int[] slots = [.. Enumerable.Range(0, hand.Shown<ScreenStorage>().LootBoxSlots.Count)];
        // 1.1 hours are 3,960 seconds, safely past the 3,600 the box was given in BoxInfo.
        hand.Host.Clock.Advance(TimeSpan.FromHours(1.1));
        hand.Host.RunUntil(() => slots.Any(id => BoxSlot(id) is { HasBox: true, IsNeedOpen: true }), 120);
        // Searched for again because BoxInfo keeps its slot number to itself. The same condition
        // ended the wait, so a match exists.
        int slot = slots.First(id => BoxSlot(id) is { HasBox: true, IsNeedOpen: true });
        hand.Tap(BoxSlot(slot).openButton);
        ScreenGetRewardBox rewards = hand.Shown<ScreenGetRewardBox>();
        // The slot must be empty as soon as the rewards are shown, before they are taken.
        Assert.False(BoxSlot(slot).HasBox);
        hand.Tap(rewards.closeSecondButton);
        hand.Closed(rewards);
    }

    /// <summary>
    /// Looks the button up at each call, so the polling in OpenedBox sees the slot's current state.
    /// The id must be below the number of slots.
    /// </summary>
    private static LootBoxButton BoxSlot(int id) => PlayerHand.Screen<ScreenStorage>().LootBoxSlots[id].GetInChildren<LootBoxButton>()!;

    private static void AchievementsTab(PlayerHand hand)
    {
        hand.Tap(Tab<ButtonAchievement>());
        ScreenAchievement list = PlayerHand.Screen<ScreenAchievement>();
        Assert.True(list.IsDisplayed, "The achievements tab showed no list.");
        // Relies on the play so far having earned an achievement whose reward is still waiting;
        // without one, First throws and the row fails.
        AchievementButton row = list.AchievementButtonList.First(button => button.getRewardButton.Node.ActiveSelf);
        hand.Reach(row.getRewardButton);
        long crystals = hand.Store.HardMoney;
        hand.Tap(row.getRewardButton);
        Assert.True(hand.Store.HardMoney > crystals, "The achievement's reward paid nothing.");
    }

    private static void RunSettings(PlayerHand hand)
    {
        hand.Tap(TopBar.menuButton);
        ScreenSetting settings = hand.Shown<ScreenSetting>();
        // The settings must pause the run while they are open, which the visit from the menu has
        // no run to show.
        Assert.Equal(StateGameEnum.Pause, hand.State);
        hand.Tap(settings.settingCloseButton);
        hand.Closed(settings);
    }

    private static void DefenseInfo(PlayerHand hand)
    {
        hand.Tap(TopBar.infoDefenseButton);
        ScreenInfoDefense info = hand.Shown<ScreenInfoDefense>();
        hand.Tap(info.closeButton);
        hand.Closed(info);
    }

    private static void MissionInfo(PlayerHand hand)
    {
        hand.Tap(TopBar.infoMissiinButton);
        ScreenInfoMission info = hand.Shown<ScreenInfoMission>();
        hand.Tap(info.closeButton);
        hand.Closed(info);
    }

    private static void TopBarShop(PlayerHand hand)
    {
        // Moves to another tab first, so that the shop has to be brought up by the counter's
        // button.
        hand.Tap(Tab<ButtonUpgradeParameters>());
        hand.Tap(TopBar.shopButtons[0]);
        ScreenShop shop = hand.Shown<ScreenShop>();
        // The bottom bar must treat the shop as its current tab, not as a loose window over the
        // old one.
        Assert.Same(shop, PlayerHand.Screen<ScreenBottomBar>().CurrentScreen);

        // The shop's tall panel covers the top bar's wheel entry; its cross puts it away.
        hand.Tap(shop.closeButton);
        hand.Closed(shop);
    }

    private static void FortuneWheel(PlayerHand hand)
    {
        hand.Tap(TopBar.viewerLucky.openWheelButton);
        ScreenFortuneWheel wheel = hand.Shown<ScreenFortuneWheel>();
        int spins = hand.Store.LuckySpin;
        hand.Tap(wheel.spinButton);
        // The spin is paid for at the tap, not when the wheel stops. The wheel is left turning for
        // WheelPrize.
        Assert.Equal(spins - 1, hand.Store.LuckySpin);
    }

    private static void WheelPrize(PlayerHand hand)
    {
        ScreenInfoBonus prize = PlayerHand.Screen<ScreenInfoBonus>();
        // Waits out the turning wheel with a generous limit; the prize opens by itself.
        hand.Host.RunUntil(() => prize.IsShowed, 60 * 60);
        hand.Host.RunSeconds(1);
        hand.Tap(prize.closeSecondButton);
        hand.Closed(prize);
        // The wheel is still open beneath the prize, so it has to be closed too before the top bar
        // is used again.
        ScreenFortuneWheel wheel = hand.Shown<ScreenFortuneWheel>();
        hand.Tap(wheel.closeButton);
        hand.Closed(wheel);
    }

    private static void Statistics(PlayerHand hand)
    {
        hand.Tap(TopBar.statisticsButton);
        ScreenStatistics statistics = hand.Shown<ScreenStatistics>();
        // With a window open, the back key must close that window. The quit question appears only
        // when nothing is left to close, as a later row checks.
        hand.Back();
        hand.Closed(statistics);
    }

    private static void NewsReward(PlayerHand hand)
    {
        RewardPanelNews panel = PlayerHand.Screen<ScreenBottomBar>().rewardPanel;
        // An offer the hours passed above brought has run out by now; the next comes on the ticker's timer.
        hand.Host.Clock.Advance(TimeSpan.FromMinutes(10));
        // Being active is not enough: the tap waits until the panel has faded in fully.
        hand.Host.RunUntil(() => panel.IsActivate && panel.canvasGroup.Alpha >= 1f, 1200);
        (long money, long crystals) = (hand.Store.Money, hand.Store.HardMoney);
        hand.Tap(panel.getButton, 0.1);
        FakeAdsPanel advert = AdmobController.Instance.FakeAdvert ?? throw new InvalidOperationException("No video panel opened.");
        Assert.True(AdmobController.Instance.isShowing, "The news reward opened no video.");
        hand.Tap(advert.CloseButton);
        Assert.False(panel.IsActivate);
        // The offer may pay in either currency, so a rise in one of them is enough.
        Assert.True(hand.Store.Money > money || hand.Store.HardMoney > crystals, "The news reward paid nothing.");
    }

    private static void WinOnEarth(PlayerHand hand)
    {
        // The days are clicked through and every idle event bought, far faster than a player could tap them.
        TamblorController days = Root.TamblorController;
        while (!days.IsFinished)
        {
            // A cap on the days, so that a run that cannot finish fails here instead of looping
            // forever.
            Assert.True(hand.App.Run.lastDayId < 2000, "The scripted run did not end.");
            // Purchases come before the day's click in every round, so the bought effects count
            // from that day on.
            ScriptedRun.LaunchAndUpgrade(hand.Store, Root);
            days.Click();
            hand.Host.RunFrames(1);
        }

        // A finished run may be won or lost; a population of 0 or less means it was won.
        Assert.True(hand.Store.Population <= 0, $"The run was lost on day {hand.App.Run.lastDayId}.");
        hand.Host.RunSeconds(1);
        ScreenWin win = hand.Shown<ScreenWin>();
        hand.Tap(win.menuButton, 0);
        hand.App.WaitForMenu();
        // The unlocked planet is what makes the menu open the popup for the next row.
        Assert.Contains(NamePlanet.Mars, hand.Store.GetCurrentData.PlayerData.UnlockPlanetTypes);
    }

    private static void UnlockedMars(PlayerHand hand)
    {
        ScreenInfoPlanet popup = hand.Shown<ScreenInfoPlanet>();
        hand.Tap(popup.selectButton);
        hand.Closed(popup);
        Assert.True(Menu.selectPlanetTransform.Node.ActiveSelf, "The popup opened no planet choice.");
        // The popup must land on Mars itself, since RunOnMars selects the planet on display
        // without turning to it.
        Assert.Equal(NamePlanet.Mars, Menu.CurrentNamePlanet);
    }

    private static void RunOnMars(PlayerHand hand)
    {
        hand.Tap(Menu.selectPlanetButton);
        hand.Tap(Menu.selectTwoButton, 0);
        hand.EnterRun();
        Assert.Equal(NamePlanet.Mars, hand.App.Game.CurrentNamePlanet);
        Assert.IsType<PlanetMars3D>(Root.PlanetController.Planet);
        // The Mars flags read the opposite way from isFirstStart: that one must be false once its
        // tips have run, these must be true.
        Assert.True(hand.Store.GetCurrentData.PlayerData.isFirstMars, "The first visit to Mars did not run its tips.");
        hand.Tap(Tab<ButtonEvents>());
        // The tab's own tips are answered first, so that Launch can get at the event buttons
        // beneath them.
        hand.AnswerTips();
        Assert.True(hand.Store.GetCurrentData.PlayerData.isFirstMarsEvents, "Mars's events tab showed no tip of its own.");
        Launch(hand);
    }

    /// <summary>
    /// Nothing is bought while the days are clicked through, so the one event launched by RunOnMars
    /// cannot win the run. The higher cap of 5000 days leaves room for the slower end.
    /// </summary>
    private static void LoseOnMars(PlayerHand hand)
    {
        TamblorController days = Root.TamblorController;
        while (!days.IsFinished)
        {
            Assert.True(hand.App.Run.lastDayId < 5000, "The idle run did not end.");
            days.Click();
            hand.Host.RunFrames(1);
        }

        hand.Host.RunSeconds(1);
        ScreenLose lose = hand.Shown<ScreenLose>();
        hand.Tap(lose.menuButton, 0);
        hand.App.WaitForMenu();
        // Checks the menu's main panel, so returning to an open planet choice would fail.
        Assert.True(Menu.menuPanelTransform.Node.ActiveSelf, "The lose screen's button did not lead back to the menu.");
    }
}
