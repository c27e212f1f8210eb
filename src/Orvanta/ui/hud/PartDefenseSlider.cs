using Orvanta.Engine;

namespace orvanta;

/// <summary>One part bar of a defense kind's row on the defense information screen, with its start and end marks.</summary>
public sealed class PartDefenseSlider
{
    public Slider? progressSlider;
    public Image? startImage;
    public Image? endImage;
    public Color completedColor = Color.White;
    public Color nonCompletedColor = Color.Black;

    /// <summary>The bar is shown.</summary>
    public bool IsActive => progressSlider is { Node.ActiveSelf: true };

    public void Display(bool isOn) => progressSlider?.Node.SetActive(isOn);

    public void EnableImagePart(bool isOnStart, bool isOnEnd) => PartDefenseMarks.Show(startImage, endImage, isOnStart, isOnEnd);

    /// <summary>The start mark is completed once the part has begun, the end mark once it is over; the bar takes <paramref name="value"/>.</summary>
    public void SetCompleted(bool isCompleted, bool isOnStart, float value)
    {
        PartDefenseMarks.Paint(startImage, endImage, isCompleted, isOnStart, completedColor, nonCompletedColor);
        progressSlider?.Value = value;
    }
}
