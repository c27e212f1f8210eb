using System.Globalization;
using Helpers;

namespace orvanta;

/// <summary>A parameter in full, its thousands grouped by spaces.</summary>
public sealed class ParameterViewerInt : ParameterViewer
{
    public void Init() => Start();

    public void UpdateParameter() => Step();

    protected override string Format(long value) => value >= 0
        ? StringParser.GetMoneyStringFormat(value)
        : string.Format(CultureInfo.InvariantCulture, "- {0}", StringParser.GetMoneyStringFormat(-value));
}
