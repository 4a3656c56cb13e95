namespace Orvo.GameCenter;

public partial class GcAchievement
{
    /// <summary>
    /// Takes a value when it is higher than the current one, after clamping it into [min, max]. A remote value
    /// first records its score as the remote score. Starting values raise nothing; other changes call the value
    /// hook and tell the facade.
    /// </summary>
    public void SetValue(DataSource source, int value, bool updateScore)
    {
        var clamped = value > _maxValue ? _maxValue : value < _minValue ? _minValue : value;
        if (source == DataSource.Remote)
        {
            SetScore(DataSource.Remote, ValueToScore(clamped), false);
        }

        if (clamped <= _value)
        {
            return;
        }

        var old = _value;
        _value = clamped;
        if (updateScore)
        {
            SetScore(source, ValueToScore(clamped), false);
        }

        if (source == DataSource.Init)
        {
            return;
        }

        if (source == DataSource.Local && CrossesMilestone(old, clamped))
        {
            GameCenter.Instance.OnShowAchievementPopup(this);
        }

        OnValueChanged(source, clamped);
        GameCenter.Instance.OnAchievementChanged(this, source);
    }

    /// <summary>
    /// Takes a score of 0..1000 when it is higher than the local one; a remote score is recorded whatever its size.
    /// With <paramref name="updateValue"/> the value follows, and only through it does the facade hear of the change.
    /// </summary>
    public void SetScore(DataSource source, int score, bool updateValue)
    {
        var clamped = score < 0 ? 0 : score > MaxScore ? MaxScore : score;
        if (source == DataSource.Remote)
        {
            _remoteScore = clamped;
        }

        if (clamped <= _localScore)
        {
            return;
        }

        _localScore = clamped;
        OnScoreChanged(source, clamped);
        if (updateValue)
        {
            SetValue(source, ScoreToValue(clamped), false);
        }
    }

    private bool CrossesMilestone(int oldValue, int newValue)
    {
        var span = _maxValue - _minValue;
        var milestone = ProgressionMilestone > span ? span : ProgressionMilestone < 0 ? 0 : ProgressionMilestone;
        return milestone >= 1 && oldValue / milestone != newValue / milestone;
    }
}
