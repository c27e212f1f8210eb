/*
 * Hands a listener the new date alone, without the previous one.
 */
namespace orvanta;

public interface IDateListener
{
    void OnDateChange(DateTime newDate);
}
