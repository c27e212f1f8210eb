/*
 * Switches the gun's unlimited shooting on and off, while ItemTimedLogic keeps the time, saves the
 * end moment and consumes the piece.
 */
namespace orvanta;

/// <summary>The gun spends no ammunition while the item works.</summary>
public sealed class ItemUnlimitedShootLogic : ItemTimedLogic
{
    private ItemUnlimitedShootConfig selfConfig = new();

    protected override float Length => selfConfig.countSecondActivated;

    protected override void BaseInit(ItemBasicConfig config) => selfConfig = (ItemUnlimitedShootConfig)config;

    /// <summary>
    /// Runs for a restored item too, so the gun regains the mode after a restart.
    /// </summary>
    protected override void Started() => Owner.Gun.UnlimitedShoot(true);

    protected override void Ended() => Owner.Gun.UnlimitedShoot(false);
}
