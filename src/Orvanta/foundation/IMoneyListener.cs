/*
 * Passes a money change on in 64 bits, new amount before old.
 */
namespace orvanta;

public interface IMoneyListener
{
    void OnMoneyChange(long newMoney, long oldMoney);
}
