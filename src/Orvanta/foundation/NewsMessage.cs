namespace orvanta;

/// <summary>One news line: its kind, its text key and an optional parameter line.</summary>
public sealed class NewsMessage
{
    public TypeNewsEnum typeNews;
    public string partOne = string.Empty;
    public NewsParameterKey? partTwo;
}
