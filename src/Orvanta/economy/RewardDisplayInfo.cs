using System.Text.Json.Serialization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>How one reward kind is shown: its icon, its title and description, and the icon that flies when it is paid.</summary>
public sealed class RewardDisplayInfo
{
    public RewardTypeEnum rewardType;

    /// <summary>The texture name of the kind's painted icon.</summary>
    public string icon = string.Empty;

    public string keyTitle = string.Empty;

    public string keyDescription = string.Empty;

    /// <summary>The pooled icon that flies to its counter; made by the scene from <see cref="icon"/>, none in the file.</summary>
    [JsonIgnore]
    public Template? rewardAnimation;
}
