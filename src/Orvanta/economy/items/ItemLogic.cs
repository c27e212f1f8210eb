namespace orvanta;

/// <summary>
/// The run-time state of one activated item. The items controller activates it, steps it every frame and every day,
/// and consumes one piece of the item when the logic asks it to end itself.
/// </summary>
public class ItemLogic
{
    private ItemBasicConfig? baseConfig;
    private ItemsController? owner;

    public ItemBasicConfig BaseConfig => baseConfig ?? throw new InvalidOperationException("The item logic was never set up.");

    public bool IsActivate { get; private set; }

    public ItemsEnum Item => BaseConfig.baseInfo.item;

    public virtual int Lvl => ItemIds.Level(Item);

    /// <summary>The controller that runs this logic and the scene parts its effects reach.</summary>
    protected ItemsController Owner => owner ?? throw new InvalidOperationException("The item logic was never set up.");

    protected DataManager Store => Owner.Store;

    public void Init(ItemBasicConfig config, ItemsController controller)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(controller);
        baseConfig = config;
        owner = controller;
        BaseInit(config);
    }

    /// <summary>Starts the effect; <paramref name="restory"/> when a saved active item comes back after a start, which saves nothing anew.</summary>
    public virtual void ActivateState(bool restory) => IsActivate = true;

    public virtual void DeactivateState() => IsActivate = false;

    /// <summary>The per-frame step; none when the kind has none.</summary>
    public virtual ItemUpdate? Update() => null;

    /// <summary>The step of a new day, given the id of the newest day record; none when the kind has none.</summary>
    public virtual ItemUpdate? DayEffect(int idCurrentDay) => null;

    /// <summary>Keeps the kind's own configuration and prepares its report.</summary>
    protected virtual void BaseInit(ItemBasicConfig config)
    {
    }

    /// <summary>Hands the logic back to its controller, which consumes one piece at <paramref name="level"/>.</summary>
    protected void Finish(int level) => Owner.RemoveActivateItems(this, level);
}
