using orvanta;

namespace Orvanta.Tests.Game.Foundation.Profile;

/// <summary>Records parameter and date notifications in the order they arrive; a date call has no type.</summary>
internal sealed class DayRecorder : IParameterListener, IDateListener
{
    public List<(ParameterType? Type, ParameterValue Value, DateTime? Date)> Calls { get; } = [];

    public IEnumerable<(ParameterType Type, ParameterValue Value)> Parameters =>
        Calls.Where(call => call.Type is not null).Select(call => (call.Type!.Value, call.Value));

    public void OnParameterChange(ParameterType parameterType, ParameterValue newValue) => Calls.Add((parameterType, newValue, null));

    public void OnDateChange(DateTime newDate) => Calls.Add((null, default, newDate));
}
