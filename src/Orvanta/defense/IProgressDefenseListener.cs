namespace orvanta;

public interface IProgressDefenseListener
{
    /// <summary>The saved current part, its progress (0 when it begins, 1 at its end) and the days left in it.</summary>
    void OnProgressChange(PartDefenseEnum currentPart, float value, int countDay);

    /// <summary>The ladder moved to another kind.</summary>
    void OnNewProgress();
}
