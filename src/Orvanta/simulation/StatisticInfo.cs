namespace orvanta;

/// <summary>One parameter row of the statistics view: the parameter, its title's localization key and its icon.</summary>
public sealed class StatisticInfo
{
    public ParameterType ParameterType;

    public string KeyName = string.Empty;

    /// <summary>The texture name of the row's painted icon.</summary>
    public string icon = string.Empty;
}
