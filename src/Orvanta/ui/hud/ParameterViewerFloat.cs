/*
 * Glides a label towards a float parameter held by the data manager. Init seeds the shown value
 * and registers, OnParameterChange only moves the target, and UpdateParameter steps towards it and
 * rewrites the label. Release ends the registration.
 */
using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>A float parameter of the day record with one decimal, gliding towards each new value it is told.</summary>
public sealed class ParameterViewerFloat : IParameterListener
{
    public Label? valueText;
    public ParameterType parameterType;

    private readonly SmoothFloatChanger smoothFloatChanger = new();

    public void Init()
    {
        DataManager data = DataManager.Instance;
        smoothFloatChanger.Init(data.GetValueParameter(parameterType).Single);
        // Written here because UpdateParameter writes only when the changer reports a change.
        Write();
        data.AddPopulationListener(this);
    }

    public void UpdateParameter()
    {
        if (smoothFloatChanger.UpdateValue())
        {
            Write();
        }
    }

    public void OnParameterChange(ParameterType parameterType, ParameterValue newValue)
    {
        // The argument hides the field of the same name, hence the qualifier; news of other
        // parameters is ignored.
        if (parameterType == this.parameterType)
        {
            smoothFloatChanger.newValue = newValue.Single;
        }
    }

    public void Release()
    {
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemovePopulationListener(this);
        }
    }

    private void Write()
    {
        Span<char> text = stackalloc char[48];
        valueText?.SetText(text[..StringParser.WriteFloatFormat(smoothFloatChanger.curValue, text)]);
    }
}
