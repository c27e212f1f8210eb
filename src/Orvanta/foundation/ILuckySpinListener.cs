/*
 * Passes a lucky spin change on as the new value first, the old second.
 */
namespace orvanta;

public interface ILuckySpinListener
{
    void OnLuckySpinChange(int newLuckySpin, int oldLuckySpin);
}
