using System.Globalization;

namespace Orvo.GameCenter;

/// <summary>
/// An achievement's local model. Its value lies in [min, max] and maps to a score of 0..1000, which is what the
/// service holds; value and score only rise and follow each other. The remote score is -1 until the service has
/// reported one.
/// </summary>
public partial class GcAchievement : GcObject
{
    public const int MaxScore = 1000;

    private readonly int _minValue;
    private readonly int _maxValue = 1;
    private int _value;
    private int _localScore;
    private int _remoteScore = -1;
    private readonly string? _progressStatIdentifier;

    public GcAchievement(string identifier, int minValue, int maxValue, string? progressStatIdentifier)
    {
        Identifier = identifier;
        _minValue = minValue;
        _maxValue = maxValue;
        _value = minValue;
        _progressStatIdentifier = progressStatIdentifier;
    }

    public GcAchievement(string identifier, int minValue, int maxValue, int value, string? progressStatIdentifier)
        : this(identifier, minValue, maxValue, progressStatIdentifier) => InitializeValue(value);

    public GcAchievement(string identifier, string? progressStatIdentifier, int minValue, int maxValue, int value)
        : this(identifier, minValue, maxValue, value, progressStatIdentifier)
    {
    }

    public string? Title { get; set; }

    public string? Description { get; set; }

    /// <summary>Every this many steps of a local value change shows the progress pop-up; 0 is off.</summary>
    public int ProgressionMilestone { get; set; }

    public int Value
    {
        get => _value;
        set => SetValue(DataSource.Local, value, true);
    }

    public int Score
    {
        get => _localScore;
        set => SetScore(DataSource.Local, value, true);
    }

    public float Progress
    {
        get => ValueToProgress(_value);
        set => SetValue(DataSource.Local, ProgressToValue(value), true);
    }

    public int MinValue => _minValue;

    public int MaxValue => _maxValue;

    public int RemoteScore => _remoteScore;

    public int RemoteValue => ScoreToValue(_remoteScore);

    public float RemoteProgress => _remoteScore <= 0 ? 0f : _remoteScore < MaxScore ? _remoteScore / (float)MaxScore : 1f;

    public bool Gained => _localScore >= MaxScore;

    public override bool Synchronized => _localScore == _remoteScore;

    /// <summary>The statistic that tracks the progress; by default the identifier with "_PROGRESS".</summary>
    public string ProgressStatIdentifier => _progressStatIdentifier ?? Identifier + "_PROGRESS";

    /// <summary>Sets the starting value, without events; only allowed before the game center has started.</summary>
    public void InitializeValue(int value)
    {
        GameCenter.AssertStarted(false, true);
        SetValue(DataSource.Init, value, true);
    }

    public void InitializeScore(int score)
    {
        GameCenter.AssertStarted(false, true);
        SetScore(DataSource.Init, score, true);
    }

    public void InitializeProgress(float progress)
    {
        GameCenter.AssertStarted(false, true);
        SetValue(DataSource.Init, ProgressToValue(progress), true);
    }

    public void SetProgress(DataSource source, float progress) => SetValue(source, ProgressToValue(progress), true);

    /// <summary>Back to a new achievement; the only way down, and it raises no facade event.</summary>
    public virtual void Reset()
    {
        _value = _minValue;
        _localScore = 0;
        _remoteScore = -1;
        OnValueChanged(DataSource.Init, _minValue);
    }

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "Achievement id={0} value={1} score={2} remoteScore={3} progress={4}",
        Identifier,
        _value,
        _localScore,
        _remoteScore,
        Progress);

    /// <summary>Called after every accepted rise of the local score (also from the starting value).</summary>
    protected virtual void OnScoreChanged(DataSource source, int score)
    {
    }

    /// <summary>Called for every object when the game center starts, while starting values are still allowed.</summary>
    protected internal virtual void OnLoadData()
    {
    }

    /// <summary>Called after every accepted value change that is not a starting value.</summary>
    protected virtual void OnValueChanged(DataSource source, int value)
    {
    }
}
