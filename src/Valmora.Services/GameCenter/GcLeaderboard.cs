using System.Globalization;

namespace Orvo.GameCenter;

/// <summary>
/// A leaderboard's local model: the best score the game posted and the last score the service reported (-1 until it
/// has). The local score only rises.
/// </summary>
public class GcLeaderboard : GcObject
{
    private long _localScore;
    private long _remoteScore = -1;

    public GcLeaderboard(string identifier) => Identifier = identifier;

    public GcLeaderboard(string identifier, long score)
        : this(identifier) => Initialize(score);

    /// <summary>The leaderboard's name as the game shows it; the service's views may caption it so.</summary>
    public string? Title { get; set; }

    public long Score
    {
        get => _localScore;
        set => SetScore(DataSource.Local, value);
    }

    public long RemoteScore => _remoteScore;

    public override bool Synchronized => _localScore == _remoteScore;

    /// <summary>Sets the starting score; only allowed before the game center has started.</summary>
    public void Initialize(long score)
    {
        GameCenter.AssertStarted(false, true);
        SetScore(DataSource.Init, score);
    }

    /// <summary>
    /// Records a remote score, then takes the score when it is higher than the local one. A score at or below 0
    /// never changes a new leaderboard.
    /// </summary>
    public void SetScore(DataSource source, long score)
    {
        if (source == DataSource.Remote)
        {
            _remoteScore = score;
        }

        if (score <= _localScore)
        {
            return;
        }

        _localScore = score;
        OnScoreChanged(source, score);
        if (source != DataSource.Init)
        {
            GameCenter.Instance.OnLeaderboardChanged(this, source);
        }
    }

    /// <summary>Back to a new leaderboard; the only way down.</summary>
    public virtual void Reset()
    {
        _localScore = 0;
        _remoteScore = -1;
        OnScoreChanged(DataSource.Init, 0);
    }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Leaderboard id={0} score={1} remoteScore={2}", Identifier, _localScore, _remoteScore);

    /// <summary>Called for every object when the game center starts, while starting values are still allowed.</summary>
    protected internal virtual void OnLoadData()
    {
    }

    /// <summary>Called after every accepted rise of the local score, the starting score included.</summary>
    protected virtual void OnScoreChanged(DataSource source, long score)
    {
    }
}
