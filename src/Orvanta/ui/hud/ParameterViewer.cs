using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A label for one 64-bit parameter of the day record that glides towards each new value it is told; the kinds
/// differ only in how they write the value shown.
/// </summary>
public abstract class ParameterViewer : IParameterListener
{
    public Label? valueText;
    public ParameterType parameterType;

    private readonly SmoothInt64Changer smoothIntChanger = new();

    public void OnParameterChange(ParameterType parameterType, ParameterValue newValue)
    {
        if (parameterType == this.parameterType)
        {
            smoothIntChanger.newValue = newValue.Integer;
        }
    }

    /// <summary>Unregisters from the profile store while it still exists.</summary>
    public void Release()
    {
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemovePopulationListener(this);
        }
    }

    protected abstract string Format(long value);

    protected void Start()
    {
        DataManager data = DataManager.Instance;
        smoothIntChanger.Init(data.GetValueParameter(parameterType).Integer);
        Write();
        data.AddPopulationListener(this);
    }

    protected void Step()
    {
        if (smoothIntChanger.UpdateValue())
        {
            Write();
        }
    }

    private void Write() => valueText?.Text = Format(smoothIntChanger.curValue);
}
