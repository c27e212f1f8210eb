using BigNumbers;
using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>A currency counter that rolls towards the balance, embedded in the screen that drives it.</summary>
public sealed class MoneyViewer : IMoneyListener
{
    public Label? moneyText;
    public MoneyType typeMoney;

    private readonly SmoothInt64Changer changer = new();

    public void Init()
    {
        DataManager data = DataManager.Instance;
        changer.Init(typeMoney == MoneyType.Hard ? data.HardMoney : data.Money);
        Write();
        if (typeMoney == MoneyType.Hard)
        {
            data.AddHardMoneyListener(this);
        }
        else
        {
            data.AddMoneyListener(this);
        }
    }

    /// <summary>One step of the roll; the label is rewritten only when the shown value moved.</summary>
    public void UpdateMoney()
    {
        if (changer.UpdateValue())
        {
            Write();
        }
    }

    public void OnMoneyChange(long newMoney, long oldMoney) => changer.newValue = newMoney;

    public void Release()
    {
        if (!DataManager.IsAwake)
        {
            return;
        }

        DataManager.Instance.RemoveHardMoneyListener(this);
        DataManager.Instance.RemoveMoneyListener(this);
    }

    private void Write()
    {
        if (moneyText is null)
        {
            return;
        }

        Span<char> text = stackalloc char[8];
        moneyText.SetText(text[..BigInteger.WriteShort(changer.curValue, text)]);
    }
}
