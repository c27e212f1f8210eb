/*
 * Holds a count and a flag without logic; a new instance starts at zero and false.
 */
namespace orvanta;

public sealed class GameModeData
{
    public int countMode;
    public bool infinity;
}
