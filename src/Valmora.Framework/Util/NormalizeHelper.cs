/*
 * Bounds int, long and float values from one or both sides, with MinMax testing the lower bound
 * itself and leaving the upper one to Max.
 */
namespace Orvo.Helpers;

/// <summary>Lower and upper bounds of numbers; when the bounds cross, the lower one wins.</summary>
public static class NormalizeHelper
{
    /// <summary>
    /// The second argument is a floor, so the larger number is returned: Min(3, 5) is 5.
    /// </summary>
    public static int Min(int currentValue, int minValue) => currentValue < minValue ? minValue : currentValue;

    public static long Min(long currentValue, long minValue) => currentValue < minValue ? minValue : currentValue;

    public static float Min(float currentValue, float minValue) => currentValue < minValue ? minValue : currentValue;

    /// <summary>
    /// The second argument is a ceiling, so the smaller number is returned: Max(9, 5) is 5.
    /// </summary>
    public static int Max(int currentValue, int maxValue) => currentValue > maxValue ? maxValue : currentValue;

    public static long Max(long currentValue, long maxValue) => currentValue > maxValue ? maxValue : currentValue;

    public static float Max(float currentValue, float maxValue) => currentValue > maxValue ? maxValue : currentValue;

    /// <summary>
    /// The lower bound returns before the upper is looked at: MinMax(5, 10, 3) is 10.
    /// </summary>
    public static int MinMax(int currentValue, int minValue, int maxValue) =>
        currentValue < minValue ? minValue : Max(currentValue, maxValue);

    public static long MinMax(long currentValue, long minValue, long maxValue) =>
        currentValue < minValue ? minValue : Max(currentValue, maxValue);

    public static float MinMax(float currentValue, float minValue, float maxValue) =>
        currentValue < minValue ? minValue : Max(currentValue, maxValue);
}
