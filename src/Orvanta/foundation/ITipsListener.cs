namespace orvanta;

/// <summary>Shows the tutorial's tips that the run's model asks for.</summary>
public interface ITipsListener
{
    /// <summary>The tutorial's current step.</summary>
    int IdTutor { get; }

    /// <summary>Whether the screen over <paramref name="place"/> holds a tip for the step <paramref name="idTutor"/>.</summary>
    bool HasTip(int idTutor, TipPlace place);

    /// <summary>Makes <paramref name="idTutor"/> the tutorial's step and shows its tip over <paramref name="place"/>.</summary>
    void ShowTip(int idTutor, TipPlace place);
}
