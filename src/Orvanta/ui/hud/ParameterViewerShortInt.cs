using System.Globalization;
using Helpers;

namespace orvanta;

/// <summary>A parameter in the short notation, its absolute value only or with its sign in front.</summary>
public sealed class ParameterViewerShortInt : ParameterViewer
{
    private readonly BigIntegerLabel bigIntegerLabel = new();
    private bool isNeedMark;

    public void Init(bool needMark)
    {
        isNeedMark = needMark;
        Start();
    }

    public void UpdateParameter(bool needMark)
    {
        isNeedMark = needMark;
        Step();
    }

    protected override string Format(long value)
    {
        // Through the absolute value's magnitude so the most negative value cannot overflow.
        bigIntegerLabel.Value = value == long.MinValue ? long.MaxValue : Math.Abs(value);
        string text = bigIntegerLabel.Short;
        return isNeedMark ? string.Format(CultureInfo.InvariantCulture, "{0} {1}", value < 0 ? "-" : "+", text) : text;
    }
}
