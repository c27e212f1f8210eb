/*
 * Checks the money and hard money wallets of DataManager side by side: the same amounts go through
 * both, and each recorder must hold the same (new, old) pairs. IsInvoking shows whether a deferred
 * save is waiting, which is how the tests see that a call marked the profile. SetBalances prepares
 * a balance without telling listeners and lets earlier saves finish, so that only the tested call
 * is observed.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Profile;

public sealed class WalletTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly DataManager store;
    private readonly MoneyRecorder money = new();
    private readonly MoneyRecorder crystals = new();

    public WalletTests()
    {
        SingletonRuntime.Current = host.Runtime;
        store = ProfileStart.Start(host);
        store.AddMoneyListener(money);
        // Registered twice on purpose: the tests expect one call per change, so a repeated
        // registration must not double the calls.
        store.AddMoneyListener(money);
        store.AddHardMoneyListener(crystals);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The sum must stay below 2,147,483,647: 2,147,483,636 + 10 is accepted, + 11 lands on the
    /// limit and is dropped whole, not capped. 5 + long.MaxValue would wrap even in 64 bits and
    /// must still be dropped. A negative amount lowers the balance.
    /// </summary>
    [Theory]
    [InlineData(2_147_483_636L, 10L, 2_147_483_646L)]
    [InlineData(2_147_483_636L, 11L, 2_147_483_636L)]
    [InlineData(0L, 2_147_483_646L, 2_147_483_646L)]
    [InlineData(0L, 2_147_483_647L, 0L)]
    [InlineData(5L, 0L, 5L)]
    [InlineData(5L, -3L, 2L)]
    [InlineData(5L, long.MaxValue, 5L)]
    public void AnAdditionReachingThe32BitLimitIsDroppedWholeAndStillMarksTheProfile(long balance, long added, long expected)
    {
        SetBalances(balance);

        store.AddMoney(added);
        store.AddHardMoney(added);

        Assert.Equal(expected, store.Money);
        Assert.Equal(expected, store.HardMoney);
        (long, long)[] told = expected == balance ? [] : [(expected, balance)];
        // An unchanged balance tells nobody, whether the amount was zero or was dropped.
        Assert.Equal(told, money.Calls);
        Assert.Equal(told, crystals.Calls);
        // The save is requested even when the balance did not move.
        Assert.True(store.IsInvoking());
    }

    /// <summary>
    /// Accepted amounts run from 0 to the whole balance. Spending 0 succeeds and marks the profile
    /// without telling anyone. Subtracting long.MinValue would overflow, so a negative amount has
    /// to be refused by its sign.
    /// </summary>
    [Theory]
    [InlineData(4L, 5L, false, 4L)]
    [InlineData(4L, 4L, true, 0L)]
    [InlineData(4L, 1L, true, 3L)]
    [InlineData(4L, 0L, true, 4L)]
    [InlineData(4L, -5L, false, 4L)]
    [InlineData(4L, long.MinValue, false, 4L)]
    public void SpendingMoreThanHeldOrANegativeAmountIsRefusedWithoutChange(long balance, long spent, bool result, long expected)
    {
        SetBalances(balance);

        Assert.Equal(result, store.SpendMoney(spent));
        Assert.Equal(result, store.SpendHardMoney(spent));

        Assert.Equal(expected, store.Money);
        Assert.Equal(expected, store.HardMoney);
        (long, long)[] told = expected == balance ? [] : [(expected, balance)];
        Assert.Equal(told, money.Calls);
        Assert.Equal(told, crystals.Calls);
        Assert.Equal(result, store.IsInvoking());
    }

    [Fact]
    public void ListenersAreToldInRegistrationOrderUntilRemoved()
    {
        var second = new MoneyRecorder();
        store.AddMoneyListener(second);
        store.AddMoney(10);
        // Removed between the two additions, so money keeps one call while second has both, the
        // later one going from +10 to +30.
        store.RemoveMoneyListener(money);
        store.AddMoney(20);

        Assert.Equal([(ProfileStart.DefaultMoney + 10, ProfileStart.DefaultMoney)], money.Calls);
        Assert.Equal(
            [(ProfileStart.DefaultMoney + 10, ProfileStart.DefaultMoney), (ProfileStart.DefaultMoney + 30, ProfileStart.DefaultMoney + 10)],
            second.Calls);
        Assert.Empty(crystals.Calls);
    }

    [Fact]
    public void AfterANewGameBothWalletsWorkOnTheNewProfileAndKeepTheirListeners()
    {
        store.AddMoney(100);
        store.AddHardMoney(40);
        store.NewGame();
        // Cleared so that calls made before or during NewGame do not count.
        money.Calls.Clear();
        crystals.Calls.Clear();

        store.AddMoney(7);
        Assert.True(store.SpendHardMoney(5));

        GameData profile = store.GetCurrentData;
        // Money restarts from its default, so the earlier 100 is gone, while hard money carries
        // over: 40 - 5 leaves 35 above the default.
        Assert.Equal((ProfileStart.DefaultMoney + 7, ProfileStart.DefaultHardMoney + 35), (profile.VardeluneData.Money, profile.PlayerData.HardMoney));
        Assert.Equal([(ProfileStart.DefaultMoney + 7, ProfileStart.DefaultMoney)], money.Calls);
        Assert.Equal([(ProfileStart.DefaultHardMoney + 35, ProfileStart.DefaultHardMoney + 40)], crystals.Calls);
    }

    private void SetBalances(long balance)
    {
        // Written straight into the profile, because AddMoney would call the recorders and request
        // a save.
        store.GetCurrentData.VardeluneData.Money = balance;
        store.GetCurrentData.PlayerData.HardMoney = balance;
        // Long enough for a pending save to run; the check below would otherwise blame the tested
        // call for an older mark.
        host.RunSeconds(1.1);
        Assert.False(store.IsInvoking());
    }
}
