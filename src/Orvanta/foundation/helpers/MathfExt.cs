namespace Helpers;

public static class MathfExt
{
    /// <summary>The nearest multiple of <paramref name="round"/>, exact halves to the even multiple: 25 by 10 is 20, 35 by 10 is 40.</summary>
    public static int RoundBy(float value, int round) => (int)MathF.Round(value / round) * round;
}
