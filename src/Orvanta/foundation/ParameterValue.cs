namespace orvanta;

/// <summary>
/// One parameter's value as its listeners receive it: a 64-bit integer, a float, or the 32-bit integer 0 for a
/// type the day record holds no value for; <see cref="Kind"/> tells which.
/// </summary>
public readonly record struct ParameterValue(TypeCode Kind, long Integer, float Single)
{
    public static ParameterValue None => new(TypeCode.Int32, 0, 0f);

    public static ParameterValue Of(long value) => new(TypeCode.Int64, value, 0f);

    public static ParameterValue Of(float value) => new(TypeCode.Single, 0, value);
}
