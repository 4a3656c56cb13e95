using System;

namespace Orvo.GameCenter;

// The fractions are 32-bit on purpose: the service's grid of values depends on that rounding. A value rounds down
// into a score and a score rounds up into a value.
public partial class GcAchievement
{
    public int ValueToScore(int value)
    {
        if (value <= _minValue)
        {
            return 0;
        }

        if (value >= _maxValue)
        {
            return MaxScore;
        }

        var fraction = (float)(value - (long)_minValue) / Span;
        return (int)MathF.Floor(fraction * MaxScore);
    }

    public int ScoreToValue(int score)
    {
        if (score <= 0)
        {
            return _minValue;
        }

        if (score >= MaxScore)
        {
            return _maxValue;
        }

        var fraction = score / (float)MaxScore;
        return _minValue + (int)MathF.Ceiling(fraction * Span);
    }

    public int ProgressToScore(float progress) =>
        progress <= 0f ? 0 : progress >= 1f ? MaxScore : (int)MathF.Floor(progress * MaxScore);

    public float ScoreToProgress(int score) => score <= 0 ? 0f : score < MaxScore ? score / (float)MaxScore : 1f;

    public int ProgressToValue(float progress) =>
        progress <= 0f ? _minValue : progress >= 1f ? _maxValue : _minValue + (int)MathF.Floor(Span * progress);

    public float ValueToProgress(int value) =>
        value <= _minValue ? 0f : value < _maxValue ? (float)(value - (long)_minValue) / Span : 1f;

    private float Span => (float)(_maxValue - (long)_minValue);
}
