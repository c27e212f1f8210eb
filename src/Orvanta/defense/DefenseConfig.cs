namespace orvanta;

/// <summary>One kind of the defense ladder.</summary>
public class DefenseConfig
{
    public StateDefenseEnum StateDefense;
}
