/*
 * Pairs each icon's texture name with the method that paints it and the version number of that
 * method's class, then gathers the pairs for use in code and by name. Every field builds one
 * IconName while the class initialises, and All collects those same objects. Textures and Find
 * both read All, so a new icon needs a field above All and an entry in All before either can reach
 * it. The names are lookup keys compared as whole strings, so renaming one also means changing
 * whatever data refers to it.
 */
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Every icon the game paints, by typed name. The screens name their icons here, so the compiler checks them; the
/// data files name event, defence and modificator icons by texture name, which <see cref="Find"/> looks up.
/// </summary>
internal static class Icons
{
    /// <summary>
    /// The version constant is shared by the six icons painted by CalamityIcons, so raising it for
    /// a change to one of them gives the other five a new version as well.
    /// </summary>
    public static readonly IconName War = new("icons/events/war", CalamityIcons.War, CalamityIcons.CodeVersion);

    public static readonly IconName Epidemic = new("icons/events/epidemic", CalamityIcons.Epidemic, CalamityIcons.CodeVersion);

    public static readonly IconName Climate = new("icons/events/climate", CalamityIcons.Climate, CalamityIcons.CodeVersion);

    public static readonly IconName Technogenic = new("icons/events/technogenic", CalamityIcons.Technogenic, CalamityIcons.CodeVersion);

    public static readonly IconName IceAge = new("icons/events/iceage", CalamityIcons.IceAge, CalamityIcons.CodeVersion);

    public static readonly IconName Sandstorm = new("icons/events/sandstorm", CalamityIcons.Sandstorm, CalamityIcons.CodeVersion);

    /// <summary>
    /// The version must come from the class that owns the paint method. Passing
    /// CalamityIcons.CodeVersion here would still compile, but a raise of ImpactIcons.CodeVersion
    /// would then never reach this icon.
    /// </summary>
    public static readonly IconName Meteor = new("icons/events/meteor", ImpactIcons.Meteor, ImpactIcons.CodeVersion);

    public static readonly IconName MeteorShower = new("icons/events/meteorshower", ImpactIcons.MeteorShower, ImpactIcons.CodeVersion);

    public static readonly IconName MarsStrasse = new("icons/events/marstrasse", ImpactIcons.MarsStrasse, ImpactIcons.CodeVersion);

    public static readonly IconName Volcanic = new("icons/events/volcanic", ImpactIcons.Volcanic, ImpactIcons.CodeVersion);

    public static readonly IconName Eruption = new("icons/events/eruption", ImpactIcons.Eruption, ImpactIcons.CodeVersion);

    public static readonly IconName SolarFlare = new("icons/events/solarflare", ImpactIcons.SolarFlare, ImpactIcons.CodeVersion);

    /// <summary>
    /// ItemMoney also ends in "money" but has another folder and another painter, ItemIcons.Money.
    /// Only the full path keeps the two apart in Find.
    /// </summary>
    public static readonly IconName Money = new("icons/ui/money", ResourceIcons.Money, ResourceIcons.CodeVersion);

    public static readonly IconName Crystal = new("icons/ui/crystal", ResourceIcons.Crystal, ResourceIcons.CodeVersion);

    public static readonly IconName RewardItem = new("icons/rewards/item", RewardIcons.Item, RewardIcons.CodeVersion);

    public static readonly IconName RewardLootBox = new("icons/rewards/lootbox", RewardIcons.LootBox, RewardIcons.CodeVersion);

    public static readonly IconName RewardFreeSpins = new("icons/rewards/freespins", RewardIcons.FreeSpins, RewardIcons.CodeVersion);

    /// <summary>
    /// Find("icons/boxes/default") returns this object, while "default" and "icons/boxes/Default"
    /// both return null, because the comparison covers the whole path and is case-sensitive.
    /// </summary>
    public static readonly IconName BoxDefault = new("icons/boxes/default", BoxIcons.Default, BoxIcons.CodeVersion);

    public static readonly IconName BoxSilver = new("icons/boxes/silver", BoxIcons.Silver, BoxIcons.CodeVersion);

    public static readonly IconName BoxGold = new("icons/boxes/gold", BoxIcons.Gold, BoxIcons.CodeVersion);

    public static readonly IconName BoxPlatinum = new("icons/boxes/platinum", BoxIcons.Platinum, BoxIcons.CodeVersion);

    public static readonly IconName ItemArmageddon = new("icons/items/armageddon", ItemIcons.Armageddon, ItemIcons.CodeVersion);

    /// <summary>
    /// ItemIcons.ShieldOff starts by calling DefenseIcons.Shield, so a change to that shield
    /// changes this picture too. The version passed here is the one from ItemIcons, which therefore
    /// has to be raised along with the one from DefenseIcons. The same holds for ItemRocketOff and
    /// DefenseIcons.Rocket.
    /// </summary>
    public static readonly IconName ItemShieldOff = new("icons/items/shieldoff", ItemIcons.ShieldOff, ItemIcons.CodeVersion);

    public static readonly IconName ItemRocketOff = new("icons/items/rocketoff", ItemIcons.RocketOff, ItemIcons.CodeVersion);

    public static readonly IconName ItemMortality = new("icons/items/mortality", ItemIcons.Mortality, ItemIcons.CodeVersion);

    public static readonly IconName ItemUnlimitedShoot = new("icons/items/unlimitedshoot", ItemIcons.UnlimitedShoot, ItemIcons.CodeVersion);

    public static readonly IconName ItemStopFertility = new("icons/items/stopfertility", ItemIcons.StopFertility, ItemIcons.CodeVersion);

    public static readonly IconName ItemMoney = new("icons/items/money", ItemIcons.Money, ItemIcons.CodeVersion);

    public static readonly IconName Population = new("icons/ui/population", ResourceIcons.Population, ResourceIcons.CodeVersion);

    public static readonly IconName Day = new("icons/ui/day", ResourceIcons.Day, ResourceIcons.CodeVersion);

    /// <summary>
    /// Shares its paint method with DefenseShield, yet each field creates its own IconPainting and
    /// PaintedTexture under its own name. Editing DefenseIcons.Shield changes both pictures.
    /// </summary>
    public static readonly IconName Shield = new("icons/ui/shield", DefenseIcons.Shield, DefenseIcons.CodeVersion);

    public static readonly IconName Bunker = new("icons/ui/bunker", DefenseIcons.Bunker, DefenseIcons.CodeVersion);

    public static readonly IconName Rocket = new("icons/ui/rocket", DefenseIcons.Rocket, DefenseIcons.CodeVersion);

    /// <summary>
    /// The one DefenseIcons painter used here that has no second icon under "icons/defense/", so
    /// Find("icons/defense/satellite") returns null.
    /// </summary>
    public static readonly IconName Satellite = new("icons/ui/satellite", DefenseIcons.Satellite, DefenseIcons.CodeVersion);

    public static readonly IconName Dome = new("icons/ui/dome", DefenseIcons.Dome, DefenseIcons.CodeVersion);

    public static readonly IconName Gun = new("icons/ui/gun", DefenseIcons.Gun, DefenseIcons.CodeVersion);

    public static readonly IconName Events = new("icons/ui/events", InterfaceIcons.Events, InterfaceIcons.CodeVersion);

    public static readonly IconName Info = new("icons/ui/info", InterfaceIcons.Info, InterfaceIcons.CodeVersion);

    public static readonly IconName Lock = new("icons/ui/lock", InterfaceIcons.Lock, InterfaceIcons.CodeVersion);

    public static readonly IconName Settings = new("icons/ui/settings", InterfaceIcons.Settings, InterfaceIcons.CodeVersion);

    public static readonly IconName Back = new("icons/ui/back", InterfaceIcons.Back, InterfaceIcons.CodeVersion);

    public static readonly IconName TutorFinger = new("icons/tutor/finger", TutorIcons.Finger, TutorIcons.CodeVersion);

    public static readonly IconName TutorArrow = new("icons/tutor/arrow", TutorIcons.Arrow, TutorIcons.CodeVersion);

    public static readonly IconName TutorCommander = new("icons/tutor/commander", TutorIcons.Commander, TutorIcons.CodeVersion);

    public static readonly IconName Star = new("icons/ui/star", RatingIcons.Star, RatingIcons.CodeVersion);

    /// <summary>
    /// The name's last part does not match its painter: "basic" is drawn by DefenseIcons.Gun, the
    /// method behind "icons/ui/gun". A search for a painter called Basic finds nothing.
    /// </summary>
    public static readonly IconName DefenseBasic = new("icons/defense/basic", DefenseIcons.Gun, DefenseIcons.CodeVersion);

    public static readonly IconName DefenseShield = new("icons/defense/shield", DefenseIcons.Shield, DefenseIcons.CodeVersion);

    public static readonly IconName DefenseRocket = new("icons/defense/rocket", DefenseIcons.Rocket, DefenseIcons.CodeVersion);

    public static readonly IconName DefenseBunker = new("icons/defense/bunker", DefenseIcons.Bunker, DefenseIcons.CodeVersion);

    public static readonly IconName DefenseDome = new("icons/defense/dome", DefenseIcons.Dome, DefenseIcons.CodeVersion);

    /// <summary>
    /// The modificator names have no folder and carry an "icon_" prefix instead. The prefix is part
    /// of the key, so Find("disease") returns null and Find("icon_disease") returns this icon.
    /// </summary>
    public static readonly IconName ModDisease = new("icon_disease", ModificatorIcons.Disease, ModificatorIcons.CodeVersion);

    public static readonly IconName ModDegradation = new("icon_degradation", ModificatorIcons.Degradation, ModificatorIcons.CodeVersion);

    /// <summary>
    /// The words of a longer key run together in lower case with no separator, unlike the field
    /// name, so a key cannot be derived from the field by adding underscores between words.
    /// </summary>
    public static readonly IconName ModPerniciousHabits = new("icon_pernicioushabits", ModificatorIcons.PerniciousHabits, ModificatorIcons.CodeVersion);

    /// <summary>
    /// The spelling with a "k" is part of the key. Changing it here alone would make a lookup of
    /// "icon_kriminal" return null.
    /// </summary>
    public static readonly IconName ModKriminal = new("icon_kriminal", ModificatorIcons.Kriminal, ModificatorIcons.CodeVersion);

    public static readonly IconName ModEnvironmentalDegradation = new("icon_environmentaldegradation", ModificatorIcons.EnvironmentalDegradation, ModificatorIcons.CodeVersion);

    public static readonly IconName ModGeneticMutation = new("icon_geneticmutation", ModificatorIcons.GeneticMutation, ModificatorIcons.CodeVersion);

    public static readonly IconName ModClimateDeterioration = new("icon_climatedeterioration", ModificatorIcons.ClimateDeterioration, ModificatorIcons.CodeVersion);

    public static readonly IconName ModGeologicalActivity = new("icon_geologicalactivity", ModificatorIcons.GeologicalActivity, ModificatorIcons.CodeVersion);

    /// <summary>
    /// Must stay below the icon fields. Static initialisers run in textual order, so a field
    /// declared after this list would still be null when the list is built, and Find and Textures
    /// would then fail on that null entry. A field left out of the list raises no compile error:
    /// code can use it directly, but Find returns null for its name. Find scans from the top and
    /// stops at the first match, so with a duplicated name the later icon could not be found.
    /// </summary>
    public static IReadOnlyList<IconName> All { get; } =
    [
        War,
        Epidemic,
        Climate,
        Technogenic,
        IceAge,
        Sandstorm,
        Meteor,
        MeteorShower,
        MarsStrasse,
        Volcanic,
        Eruption,
        SolarFlare,
        Money,
        Crystal,
        RewardItem,
        RewardLootBox,
        RewardFreeSpins,
        BoxDefault,
        BoxSilver,
        BoxGold,
        BoxPlatinum,
        ItemArmageddon,
        ItemShieldOff,
        ItemRocketOff,
        ItemMortality,
        ItemUnlimitedShoot,
        ItemStopFertility,
        ItemMoney,
        Population,
        Day,
        Shield,
        Bunker,
        Rocket,
        Satellite,
        Dome,
        Gun,
        Events,
        Info,
        Lock,
        Settings,
        Back,
        TutorFinger,
        TutorArrow,
        TutorCommander,
        Star,
        DefenseBasic,
        DefenseShield,
        DefenseRocket,
        DefenseBunker,
        DefenseDome,
        ModDisease,
        ModDegradation,
        ModPerniciousHabits,
        ModKriminal,
        ModEnvironmentalDegradation,
        ModGeneticMutation,
        ModClimateDeterioration,
        ModGeologicalActivity,
    ];

    /// <summary>
    /// The query is evaluated afresh on each enumeration, but it hands out the same PaintedTexture
    /// objects each time, since an IconName creates its texture once in its constructor. The order
    /// is that of All.
    /// </summary>
    public static IEnumerable<PaintedTexture> Textures => All.Select(icon => icon.Texture);

    /// <summary>The icon a data file names by its texture name, or null when there is none.</summary>
    public static IconName? Find(string name) => All.FirstOrDefault(icon => icon.Name == name);
}
