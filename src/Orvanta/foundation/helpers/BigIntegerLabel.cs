using BigNumbers;

namespace Helpers;

/// <summary>The number behind a money or population label, read in the short notation.</summary>
public sealed class BigIntegerLabel
{
    private BigInteger bigInt = 0;

    public BigInteger Value
    {
        set => bigInt = value;
    }

    /// <summary>The short notation of the number, computed on every read.</summary>
    public string Short => bigInt.Short();
}
