using Orvanta.Engine;

namespace orvanta;

/// <summary>The start and end marks of one defense part, shared by the top bar's progress and the information rows.</summary>
internal static class PartDefenseMarks
{
    public static void Show(Image? start, Image? end, bool isOnStart, bool isOnEnd)
    {
        start?.Node.SetActive(isOnStart);
        end?.Node.SetActive(isOnEnd);
    }

    public static void Paint(Image? start, Image? end, bool isCompleted, bool isOnStart, Color completed, Color open)
    {
        start?.Color = isOnStart ? completed : open;
        end?.Color = isCompleted ? completed : open;
    }
}
