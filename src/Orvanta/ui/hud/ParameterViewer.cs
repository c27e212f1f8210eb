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

    /// <summary>Writes the value as shown into <paramref name="destination"/> (32 chars); the count written.</summary>
    protected abstract int Format(long value, Span<char> destination);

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

    // Through a buffer, so a frame whose value reads the same as the last one makes no new text.
    private void Write()
    {
        Span<char> text = stackalloc char[32];
        valueText?.SetText(text[..Format(smoothIntChanger.curValue, text)]);
    }
}
