using System.Text.Json.Serialization;
using Localization;

namespace orvanta;

/// <summary>
/// One item's configuration (for event items, one per event level). Each kind's subclass says when the item may be
/// used, the texts of its tile and which logic runs it.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "$type")]
[JsonDerivedType(typeof(ItemEventConfig), "Event")]
[JsonDerivedType(typeof(ItemArmageddonConfig), "Armageddon")]
[JsonDerivedType(typeof(ItemDisableShieldConfig), "DisableShield")]
[JsonDerivedType(typeof(ItemDisableRocketConfig), "DisableRocket")]
[JsonDerivedType(typeof(ItemIncreaseMortalityConfig), "IncreaseMortality")]
[JsonDerivedType(typeof(ItemUnlimitedShootConfig), "UnlimitedShoot")]
[JsonDerivedType(typeof(ItemStopFertilityConfig), "StopFertility")]
[JsonDerivedType(typeof(ItemMoneyConfig), "Money")]
public class ItemBasicConfig
{
    public const string LevelKey = "lvl";

    public BaseInfoItem baseInfo = new();

    /// <summary>A new logic of the kind, set up for this configuration and run by <paramref name="owner"/>; none for the base.</summary>
    public virtual ItemLogic? CreateLogic(ItemsController owner) => null;

    public virtual InfoCanUseItem CanUse(ItemsController items) => new(false, string.Empty);

    /// <summary>The level line of the item's tile.</summary>
    public virtual string GetTopText() => string.Empty;

    /// <summary>The effect line of the item's tile.</summary>
    public virtual string GetStartText() => string.Empty;

    protected static string Local(string key) => DLocalizationManager.Instance.GetLocalText(key);

    protected static string LocalFormat(string key, params object?[] args) => DLocalizationManager.Instance.GetLocalFormat(key, args);

    protected static string LevelText(int level) => $"{Local(LevelKey)} {level}";

    /// <summary>The identifier's own level; every kind but the event items shows it.</summary>
    protected int IdLevel => ItemIds.Level(baseInfo.item);

    /// <summary>Usable while no item of this configuration's kind is at work.</summary>
    protected InfoCanUseItem NoneOfKindActive(ItemsController items)
    {
        ArgumentNullException.ThrowIfNull(items);
        ItemsTypeEnum kind = baseInfo.type;
        bool free = !items.Store.GetCurrentData.PlayerData.ItemActivateInfos.Exists(info => info.type == kind);
        return new InfoCanUseItem(free, baseInfo.keyBlock);
    }

    /// <summary>A new logic of the kind, set up for this configuration.</summary>
    protected ItemLogic Create<TLogic>(ItemsController owner)
        where TLogic : ItemLogic, new()
    {
        var logic = new TLogic();
        logic.Init(this, owner);
        return logic;
    }
}
