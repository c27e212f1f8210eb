using Orvanta.Engine;

namespace orvanta;

/// <summary>Pays the game scene's money: the income of every day and the kill money of every gun hit.</summary>
public sealed class RewardController : Behaviour
{
    private float koefAddMoney = 0.5f;
    private long addHardMoney = 1;

    // Resolved on first use: the clock pays every day and every hit.
    private DataManager? store;
    private BonusStatisticsController? bonuses;

    private DataManager Store => store ??= DataManager.Instance;

    private BonusStatisticsController Bonuses => bonuses ??= BonusStatisticsController.Instance;

    /// <summary>Takes the level's money factor and its hard-money amount for a record day of deaths.</summary>
    public void Init(float koefAddMoney, long addHardMoney)
    {
        this.koefAddMoney = koefAddMoney;
        this.addHardMoney = addHardMoney;
    }

    /// <summary>The day's income from its deaths and, on a record day of deaths, the level's hard money.</summary>
    public void CalculateRewardNewDay(DayInfoParameters infoNewDay)
    {
        ArgumentNullException.ThrowIfNull(infoNewDay);
        CalculateRewardNewDay(infoNewDay.Mortality);
        DataManager data = Store;
        if (data.NewMortality(infoNewDay.Mortality))
        {
            data.AddHardMoney(addHardMoney);
        }
    }

    /// <summary>Pays <paramref name="mortality"/> deaths as money, scaled by the level's factor and the cash bonus.</summary>
    public void CalculateRewardNewDay(long mortality)
    {
        float cashBonus = Math.Clamp(Bonuses.GetEffectBonus(BonusStaticType.CashBonus), 1f, float.MaxValue);
        float money = koefAddMoney * mortality * cashBonus;

        // The conversion saturates, so a product past the 64-bit range pays the largest count.
        Store.AddMoney((long)MathF.Round(money));
    }
}
