namespace orvanta;

/// <summary>Marks an object a screen can be told to report to.</summary>
public interface IGuiListener
{
}
