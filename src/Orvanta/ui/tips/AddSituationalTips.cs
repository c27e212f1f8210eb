using System.Numerics;
using System.Text.Json.Serialization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>A screen's tip record for one tutorial step, read from the tips file.</summary>
public sealed class AddSituationalTips
{
    public int IdSituationalTip;

    /// <summary>The text's localization key.</summary>
    public string message = string.Empty;

    public TipType tipType;
    public AnchorTipType achorType;
    public Vector2 anchoredPosition;
    public bool isDefaultContainer = true;

    /// <summary>The parent used instead of the tips canvas when <see cref="isDefaultContainer"/> is false.</summary>
    [JsonIgnore]
    public Node? extraContainer;

    public ArrowDirectionType arrowDirection;

    /// <summary>The highlighted rectangle, and the finger's reference point; found by <see cref="maskTarget"/> unless a step sets it.</summary>
    [JsonIgnore]
    public RectNode? maskTargetRectTransform;

    /// <summary>The highlighted node's path of names from the screens' canvas; empty for none.</summary>
    public string maskTarget = string.Empty;

    public bool isNeedActionOnClick;
    public bool isNeedFinger;
    public Vector3 fingerMove;
    public float fingerZAngle;
    public bool isNeedPause;

    /// <summary>A copy for one scene: a step may point the copy's highlight at a world object for the rest of the scene.</summary>
    public AddSituationalTips Copy() => (AddSituationalTips)MemberwiseClone();
}
