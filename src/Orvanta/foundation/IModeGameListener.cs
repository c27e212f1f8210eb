/*
 * Passes a mode change on as a count with an infinity flag.
 */
namespace orvanta;

public interface IModeGameListener
{
    void OnModeChange(int count, bool infinity);
}
