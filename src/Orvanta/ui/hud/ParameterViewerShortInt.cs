using BigNumbers;

namespace orvanta;

/// <summary>A parameter in the short notation, its absolute value only or with its sign in front.</summary>
public sealed class ParameterViewerShortInt : ParameterViewer
{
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

    protected override int Format(long value, Span<char> destination)
    {
        int written = 0;
        if (isNeedMark)
        {
            destination[0] = value < 0 ? '-' : '+';
            destination[1] = ' ';
            written = 2;
        }

        // Through the absolute value's magnitude so the most negative value cannot overflow.
        return written + BigInteger.WriteShort(value == long.MinValue ? long.MaxValue : Math.Abs(value), destination[written..]);
    }
}
