using Orvanta.Engine;

namespace orvanta;

/// <summary>The game scene's loot-box catalogue, which the screens read a box kind's name and icon from.</summary>
public sealed class BoxController : Behaviour
{
    private BoxInfoConfig boxConfigs = new();

    public void Init(BoxInfoConfig boxInfoConfig)
    {
        ArgumentNullException.ThrowIfNull(boxInfoConfig);
        boxConfigs = boxInfoConfig;
    }

    /// <summary>The first catalogue entry of <paramref name="typeBox"/>, or null when the catalogue has none.</summary>
    public BoxInfo? GetInfoBox(TypeBoxEnum typeBox) => Array.Find(boxConfigs.BoxInfos, info => info.type == typeBox);
}
