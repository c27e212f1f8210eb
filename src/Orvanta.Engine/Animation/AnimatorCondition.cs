/*
 * Each factory pairs a parameter name with one AnimatorConditionMode, and an AnimatorTransition
 * carries the results in its Conditions array. Only Greater and Less set Threshold; the others
 * leave it at 0. The names are stored as given, without a check.
 */
namespace Orvanta.Engine;

/// <summary>One test of an animator parameter that a transition needs.</summary>
public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f)
{
    public static AnimatorCondition If(string parameter) => new(parameter, AnimatorConditionMode.If);

    public static AnimatorCondition IfNot(string parameter) => new(parameter, AnimatorConditionMode.IfNot);

    public static AnimatorCondition Greater(string parameter, float threshold) =>
        new(parameter, AnimatorConditionMode.Greater, threshold);

    public static AnimatorCondition Less(string parameter, float threshold) =>
        new(parameter, AnimatorConditionMode.Less, threshold);

    public static AnimatorCondition Trigger(string parameter) => new(parameter, AnimatorConditionMode.Trigger);
}
