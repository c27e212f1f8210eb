namespace orvanta;

/// <summary>Shows the tutorial's tips that the run's model asks for.</summary>
public interface ITipsListener
{
    /// <summary>Makes <paramref name="idTutor"/> the tutorial's step and shows its tip over <paramref name="place"/>.</summary>
    void ShowTip(int idTutor, TipPlace place);
}
