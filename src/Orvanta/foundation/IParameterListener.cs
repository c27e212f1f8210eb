/*
 * Delivers a parameter's type with its value, whose Kind tells which field to read.
 */
namespace orvanta;

public interface IParameterListener
{
    void OnParameterChange(ParameterType parameterType, ParameterValue newValue);
}
