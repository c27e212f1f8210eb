/*
 * Logs the calls made on a modificator as "name.operation" lines and lets a test run its own code
 * inside the calculation step. BaseInit supplies the config, which holds the log, the activity
 * answer and the optional callback.
 */
using orvanta;

namespace Orvanta.Tests.Game.Simulation;

internal sealed class RecordingMod : ModificatorParameter
{
    private RecordingModConfig config = null!;

    public override void Prepare(DayInfoParameters dayInfo) => Record("Prepare");

    public override void EffectEvents() => Record("EffectEvents");

    public override bool NeedToActivate(DayInfoParameters dayInfo)
    {
        Record("NeedToActivate");
        return config.Active;
    }

    public override bool NeedToDeactivate(DayInfoParameters dayInfo)
    {
        Record("NeedToDeactivate");
        return false;
    }

    public override void Calculate(DayInfoParameters dayInfo)
    {
        // Recorded before the callback runs, so the line is there even if the callback throws.
        Record("Calculate");
        config.OnCalculate?.Invoke(dayInfo);
    }

    public override void CalculateParameterMod(DayInfoParameters dayInfo) => Record("CalculateParameterMod");

    public override float GetPriority(DayInfoParameters dayInfo)
    {
        Record("GetPriority");
        // The same value for all recording modificators, so a sort by priority finds them tied.
        return 0f;
    }

    protected override void BaseInit(ModificatorConfig config) => this.config = (RecordingModConfig)config;

    private void Record(string operation) => config.Log.Add(config.Name + "." + operation);
}
