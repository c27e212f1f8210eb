namespace orvanta;

/// <summary>The fortune wheel's entries, its refresh period and its chance modifiers.</summary>
public sealed class LuckyWheelConfig
{
    /// <summary>The length of one sector period, in seconds.</summary>
    public int SecondToOpen = 86_400;

    public int WHEELPARTSCOUNT = 15;
    public LuckyWheelReward[] LuckyWheelRewards = [];
    public ModChangeDay[] DaysModChange = [];
    public ModChangeHard[] HardMoneyModChange = [];
    public ModChangeMoney[] MoneyModChange = [];
    public ModChangeBox[] BoxModChange = [];
}
