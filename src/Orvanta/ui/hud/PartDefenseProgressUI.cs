using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One part of the top bar's defense progress: a bar between a mark at the part's start and one at its end, each
/// mark in the completed or the open colour. Marks left unset are skipped.
/// </summary>
public sealed class PartDefenseProgressUI : Behaviour
{
    public Image? startCompletedImage;
    public Image? endCompletedImage;
    public Color completedColor = Color.White;
    public Color nonCompletedColor = Color.Black;
    public Slider? progressSlider;

    public void SetValue(float value) => progressSlider?.Value = value;

    /// <summary>Shows the start mark exactly when <paramref name="isOnStart"/>, the end mark exactly when <paramref name="isOnEnd"/>.</summary>
    public void EnableImagePart(bool isOnStart, bool isOnEnd) => PartDefenseMarks.Show(startCompletedImage, endCompletedImage, isOnStart, isOnEnd);

    /// <summary>The start mark is completed once the part has begun, the end mark and the bar once it is over.</summary>
    public void SetCompleted(bool isCompleted, bool isOnStart)
    {
        PartDefenseMarks.Paint(startCompletedImage, endCompletedImage, isCompleted, isOnStart, completedColor, nonCompletedColor);
        SetValue(isCompleted ? 1f : 0f);
    }
}
