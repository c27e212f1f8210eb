namespace orvanta;

/// <summary>The loot-box catalogue; a lookup takes the first entry of its kind.</summary>
public sealed class BoxInfoConfig
{
    public BoxInfo[] BoxInfos = [];
}
