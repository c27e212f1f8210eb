using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The entry's widgets: a violet panel with the wheel's icon, its name and the refresh countdown.</summary>
public sealed partial class ViewerLuckyWheel
{
    public const float Width = 260f;
    public const float IconSize = 72f;

    /// <summary>Builds the entry at (<paramref name="x"/>, <paramref name="y"/>) on <paramref name="parent"/>; <see cref="Init"/> then parks it.</summary>
    public void Build(Node parent, float x, float y, float height, AudioClip? click)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Node entry = Box(parent, "Lucky wheel", x, y, Width, height);
        entry.Add<Image>().Color = Violet;
        Node icon = CentredBox(entry, "Icon", 8f, (height - IconSize) / 2f, IconSize, IconSize);
        Image picture = icon.Add<Image>();
        picture.Sprite = new Sprite(Icons.RewardFreeSpins.Name);
        openSecondWheelButton = icon.Add<Button>();
        Caption(entry, "Hud_LuckyWheel", IconSize + 14f, 6f, Width - IconSize - 20f, (height / 2f) - 6f, 28f, TextAlignment.MiddleLeft);
        timerPresent = Text(entry, "Refresh", IconSize + 14f, height / 2f, Width - IconSize - 20f, (height / 2f) - 6f, 28f, TextAlignment.MiddleLeft, bold: true, colour: Gold);
        videoRewardTransform = entry;
        iconReward = icon;
        openWheelButton = entry.Add<Button>();
        buttonClickAudioClip = click;
    }
}
