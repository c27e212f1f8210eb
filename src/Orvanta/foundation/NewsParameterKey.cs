namespace orvanta;

/// <summary>A news text key with the parameter it reports.</summary>
public sealed class NewsParameterKey
{
    public string key = string.Empty;
    public ParameterType parameterType;
}
