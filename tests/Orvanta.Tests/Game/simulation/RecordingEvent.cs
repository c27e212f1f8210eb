/*
 * Writes the calls made on an event as "name.operation" lines to the log held by its config, so a
 * test can compare the order of calls across several events. The answers about activity come
 * straight from the config and don't depend on which calls came before.
 */
using orvanta;

namespace Orvanta.Tests.Game.Simulation;

internal sealed class RecordingEvent : EventParameter
{
    /// <summary>
    /// Set only by BaseInit, which has to run first because Record takes both the name and the log
    /// from it.
    /// </summary>
    private RecordingEventConfig config = null!;

    public override void BaseInit(EventConfig config) => this.config = (RecordingEventConfig)config;

    public override void DisplayInfo() => Record("DisplayInfo");

    public override void CalculateEffectPriority(DayInfoParameters dayInfo) => Record("CalculateEffectPriority");

    public override void Activate(int activateLvl) => Record("Activate " + activateLvl);

    public override bool IsActive()
    {
        Record("IsActive");
        return config.ActiveToday;
    }

    public override bool NeedToActivate(DayInfoParameters dayInfo)
    {
        Record("NeedToActivate");
        return config.ActiveToday;
    }

    public override bool NeedToDeactivate(DayInfoParameters dayInfo)
    {
        Record("NeedToDeactivate");
        return config.EndsToday;
    }

    public override void EveryDayEffect(DayInfoParameters dayInfo) => Record("EveryDayEffect");

    private void Record(string operation) => config.Log.Add(config.Name + "." + operation);
}
