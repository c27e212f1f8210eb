using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The wheel screen's free-spin counter, rolling towards the spins held.</summary>
public sealed class LuckySpinViewer : ILuckySpinListener
{
    private readonly SmoothInt64Changer counter = new();
    private readonly BigIntegerLabel shown = new();

    public Label? LuckSpinText { get; set; }

    /// <summary>Starts at the spins held and follows the profile store from then on.</summary>
    public void Init()
    {
        DataManager data = DataManager.Instance;
        counter.Init(data.LuckySpin);
        Show();
        data.AddLuckySpinListener(this);
    }

    public void OnLuckySpinChange(int newLuckySpin, int oldLuckySpin) => counter.newValue = newLuckySpin;

    /// <summary>One step of the counter, every frame of the wheel screen.</summary>
    public void UpdateLuckySpin()
    {
        if (counter.UpdateValue())
        {
            Show();
        }
    }

    public void Release()
    {
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveLuckySpinListener(this);
        }
    }

    private void Show()
    {
        if (LuckSpinText is null)
        {
            return;
        }

        shown.Value = counter.curValue;
        LuckSpinText.Text = shown.Short;
    }
}
