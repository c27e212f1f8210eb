using System.Globalization;

namespace BigNumbers;

/// <summary>A whole number of any size with the game's short notation for labels.</summary>
public sealed class BigInteger
{
    private const string letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int oneLetterCost = 3;
    private const int basePow = 12;
    private const string postfixes = "KMBTQX";

    private readonly System.Numerics.BigInteger value;
    private string? cachedString;

    private BigInteger(System.Numerics.BigInteger value)
    {
        this.value = value;
    }

    public static implicit operator BigInteger(int value) => new(value);

    public static implicit operator BigInteger(long value) => new(value);

    /// <summary>The decimal text, with "-" before a negative number.</summary>
    public override string ToString() => cachedString ??= value.ToString(CultureInfo.InvariantCulture);

    // The longest short notation: three digits, a point and a letter pair.
    private const int ShortLength = 8;

    /// <summary>
    /// Up to three digits as they are; then three significant digits, cut not rounded, with K, M, B or T
    /// (12345 reads "12.3K"); from 10^15 on, letter pairs AA, AB, ... (1.05 × 10^15 reads "1.05AA"). Only numbers of
    /// up to three digits keep their sign.
    /// </summary>
    public string Short()
    {
        Span<char> shortText = stackalloc char[ShortLength];
        return new string(shortText[..WriteShort(ToString(), shortText)]);
    }

    /// <summary>The <see cref="Short"/> notation of a 64-bit number, written without allocating; the count of chars written.</summary>
    /// <param name="destination">At least 8 chars.</param>
    public static int WriteShort(long value, Span<char> destination)
    {
        Span<char> text = stackalloc char[20];
        value.TryFormat(text, out int length, default, CultureInfo.InvariantCulture);
        return WriteShort(text[..length], destination);
    }

    private static int WriteShort(ReadOnlySpan<char> text, Span<char> destination)
    {
        int start = text[0] == '-' ? 1 : 0;
        int exponent = text.Length - start - 1;
        if (exponent < oneLetterCost)
        {
            text.CopyTo(destination);
            return text.Length;
        }

        int r = exponent % oneLetterCost;
        ReadOnlySpan<char> digits = text.Slice(start, 3);
        if (exponent < basePow + oneLetterCost)
        {
            char postfix = postfixes[(exponent / oneLetterCost) - 1];
            if (r == 2)
            {
                digits.CopyTo(destination);
                destination[3] = postfix;
                return 4;
            }

            digits[..(r + 1)].CopyTo(destination);
            destination[r + 1] = '.';
            digits[(r + 1)..].CopyTo(destination[(r + 2)..]);
            destination[4] = postfix;
            return 5;
        }

        int pair = (exponent - basePow - oneLetterCost) / oneLetterCost;
        int mantissa = int.Parse(digits, CultureInfo.InvariantCulture);
        int scale = r switch
        {
            0 => 100,
            1 => 10,
            _ => 1,
        };
        int rest = mantissa % scale;
        (mantissa / scale).TryFormat(destination, out int written, default, CultureInfo.InvariantCulture);
        if (rest > 0)
        {
            destination[written++] = '.';
            rest.TryFormat(destination[written..], out int restWritten, r == 0 ? "D2" : "D1", CultureInfo.InvariantCulture);
            written += restWritten;
        }

        destination[written++] = letters[pair / letters.Length];
        destination[written++] = letters[pair % letters.Length];
        return written;
    }
}
