/*
 * Tests one parameter value, passed in as a float, against a mode and a threshold.
 */
namespace Quorin.Platform.Animation;

public sealed record AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0f)
{
    /// <summary>
    /// If and IfNot ignore Threshold; a mode outside the enum never holds.
    /// </summary>
    internal bool Holds(float value) => Mode switch
    {
        ConditionMode.If => value != 0f,
        ConditionMode.IfNot => value == 0f,
        ConditionMode.Greater => value > Threshold,
        ConditionMode.Less => value < Threshold,
        ConditionMode.Equals => value == Threshold,
        ConditionMode.NotEqual => value != Threshold,
        _ => false,
    };
}
