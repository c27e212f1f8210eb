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

    /// <summary>
    /// Up to three digits as they are; then three significant digits, cut not rounded, with K, M, B or T
    /// (12345 reads "12.3K"); from 10^15 on, letter pairs AA, AB, ... (1.05 × 10^15 reads "1.05AA"). Only numbers of
    /// up to three digits keep their sign.
    /// </summary>
    public string Short()
    {
        string text = ToString();
        int start = text[0] == '-' ? 1 : 0;
        int exponent = text.Length - start - 1;
        if (exponent < oneLetterCost)
        {
            return text;
        }

        int r = exponent % oneLetterCost;
        ReadOnlySpan<char> digits = text.AsSpan(start, 3);
        if (exponent < basePow + oneLetterCost)
        {
            char postfix = postfixes[(exponent / oneLetterCost) - 1];
            return r == 2
                ? string.Concat(digits, [postfix])
                : string.Concat(digits[..(r + 1)], ".", digits[(r + 1)..], [postfix]);
        }

        int pair = (exponent - basePow - oneLetterCost) / oneLetterCost;
        var suffix = new string([letters[pair / letters.Length], letters[pair % letters.Length]]);
        int mantissa = int.Parse(digits, CultureInfo.InvariantCulture);
        int scale = r switch
        {
            0 => 100,
            1 => 10,
            _ => 1,
        };
        int whole = mantissa / scale;
        int rest = mantissa % scale;
        return rest > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{whole}.{rest.ToString(r == 0 ? "D2" : "D1", CultureInfo.InvariantCulture)}{suffix}")
            : string.Create(CultureInfo.InvariantCulture, $"{whole}{suffix}");
    }
}
