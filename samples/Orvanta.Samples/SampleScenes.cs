/*
 * Pairs each sample scene's name with the method that builds it, as the table Program puts into
 * the host's app in place of the scenes GameApp.Host carries. An entry holds just a name and a
 * delegate, so making the table builds no scene; the work is done when an entry's delegate is
 * called with a Runtime. Start repeats the name held by the gallery's entry, so that entry has to
 * stay in the table for a plain start to have a builder.
 */
using Orvanta.Engine.Raylib;

namespace Orvanta.Samples;

/// <summary>The sample scenes as the samples executable starts them by name: the toolkit's first, then the game's pieces.</summary>
internal static class SampleScenes
{
    /// <summary>The scene a plain start opens: everything the toolkit draws.</summary>
    public const string Start = GalleryScene.Name;

    /// <summary>
    /// To add a scene, add an entry with its name constant and its builder. A method group converts
    /// only if its parameters match the delegate's, optional ones included; the lambda form passes
    /// the runtime alone and so also suits a builder with further optional parameters. Take care to
    /// pair names and builders of one class: EarthEffectScenes and EffectScenes both have a
    /// FlareName, WarName, EpidemicName and IndustrialName. One pair does cross classes:
    /// LootBoxSample.RewardName is built by LootBoxRewardSample. The field is readonly but the
    /// array's elements are not, so treat it as read-only.
    /// </summary>
    public static readonly HostScene[] All =
    [
        new(PlaceholderScene.Name, PlaceholderScene.Build),
        new(FxSampleScene.Name, FxSampleScene.Build),
        new(UiSampleScene.Name, UiSampleScene.Build),
        new(PlanetSampleScene.Name, PlanetSampleScene.Build),
        new(PlanetSampleScene.IceName, PlanetSampleScene.BuildIce),
        new(PlanetSampleScene.LavaName, PlanetSampleScene.BuildLava),
        new(GalleryScene.Name, GalleryScene.Build),
        new(GameSceneSample.Name, GameSceneSample.Build),
        new(RewardsSample.Name, RewardsSample.Build),
        new(NewsSample.Name, NewsSample.Build),
        new(NewsRewardSample.Name, NewsRewardSample.Build),
        new(ScreensSample.Name, ScreensSample.Build),
        new(PlanetViewScenes.EarthName, runtime => PlanetViewScenes.BuildEarth(runtime)),
        new(PlanetViewScenes.MarsName, runtime => PlanetViewScenes.BuildMars(runtime)),
        new(EventsSampleScene.Name, EventsSampleScene.Build),
        new(EarthEffectScenes.WarName, runtime => EarthEffectScenes.BuildWar(runtime)),
        new(EarthEffectScenes.EpidemicName, runtime => EarthEffectScenes.BuildEpidemic(runtime)),
        new(EarthEffectScenes.ClimateName, runtime => EarthEffectScenes.BuildClimate(runtime)),
        new(EarthEffectScenes.IndustrialName, runtime => EarthEffectScenes.BuildIndustrial(runtime)),
        new(EarthEffectScenes.IceName, runtime => EarthEffectScenes.BuildIce(runtime)),
        new(EarthEffectScenes.VolcanoName, runtime => EarthEffectScenes.BuildVolcano(runtime)),
        new(EarthEffectScenes.FlareName, runtime => EarthEffectScenes.BuildFlare(runtime)),
        new(DefenseScenes.EarthName, runtime => DefenseScenes.BuildEarth(runtime)),
        new(DefenseScenes.MarsName, runtime => DefenseScenes.BuildMars(runtime)),
        new(HudSample.Name, HudSample.Build),
        new(BarsSample.Name, BarsSample.Build),
        new(DefensePanelsSample.EarthName, DefensePanelsSample.BuildEarth),
        new(DefensePanelsSample.MarsName, DefensePanelsSample.BuildMars),
        new(WinSample.Name, WinSample.Build),
        new(RunMomentsSample.EventsName, RunMomentsSample.BuildEvents),
        new(RunMomentsSample.WinName, RunMomentsSample.BuildWin),
        new(UpgradesSample.Name, UpgradesSample.Build),
        new(ShortageOfferSample.Name, ShortageOfferSample.Build),
        new(EventInfoSample.Name, EventInfoSample.Build),
        new(GunModeSample.Name, GunModeSample.Build),
        new(AchievementsSample.ListName, AchievementsSample.BuildList),
        new(AchievementsSample.EarnedName, AchievementsSample.BuildEarned),
        new(StorageSample.Name, StorageSample.Build),
        new(PopupMomentsSample.RateUsName, PopupMomentsSample.BuildRateUs),
        new(PopupMomentsSample.QuitName, PopupMomentsSample.BuildQuit),
        new(AdsSample.Name, AdsSample.Build),
        new(StatisticsSample.Name, StatisticsSample.Build),
        new(DailyBonusSample.Name, DailyBonusSample.Build),
        new(CraftingSample.Name, CraftingSample.Build),
        new(LootBoxSample.Name, LootBoxSample.Build),
        new(LootBoxSample.RewardName, LootBoxRewardSample.Build),
        new(MenuSample.Name, MenuSample.BuildMenu),
        new(MenuSample.PlanetChoiceName, MenuSample.BuildPlanetChoice),
        new(MenuSample.SignInName, MenuSample.BuildSignIn),
        new(MenuSample.BonusesName, MenuSample.BuildBonuses),
        new(LoadingSample.Name, LoadingSample.Build),
        new(EffectScenes.MeteorName, runtime => EffectScenes.BuildMeteor(runtime)),
        new(EffectScenes.SandstormName, runtime => EffectScenes.BuildSandstorm(runtime)),
        new(EffectScenes.EruptionName, runtime => EffectScenes.BuildEruption(runtime)),
        new(EffectScenes.MeteorShowerName, runtime => EffectScenes.BuildMeteorShower(runtime)),
        new(EffectScenes.MarstrasseName, runtime => EffectScenes.BuildMarstrasse(runtime)),
        new(EffectScenes.FlareName, runtime => EffectScenes.BuildFlare(runtime)),
        new(EffectScenes.WarName, runtime => EffectScenes.BuildWar(runtime)),
        new(EffectScenes.EpidemicName, runtime => EffectScenes.BuildEpidemic(runtime)),
        new(EffectScenes.IndustrialName, runtime => EffectScenes.BuildIndustrial(runtime)),
    ];
}
