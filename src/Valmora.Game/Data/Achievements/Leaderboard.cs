using System;
using Orvo.GameCenter;

namespace Pellan;

/// <summary>A game-center leaderboard whose best score lives in the profile under "Leaderboards." + key name.</summary>
public sealed class Leaderboard : GcLeaderboard
{
    public Leaderboard(string keyName, string identifier)
        : base(identifier)
    {
        ArgumentException.ThrowIfNullOrEmpty(keyName);
        NodePath = keyName;
        Initialize(Player.RealPlayer.GetPartInt64(ScoreKey, 0));
    }

    /// <summary>The key name under "Leaderboards." in the profile.</summary>
    public string NodePath { get; }

    private string ScoreKey => ProfileKeys.Leaderboard + NodePath;

    protected override void OnScoreChanged(DataSource source, long score)
    {
        Player.RealPlayer.SetPartInt64(ScoreKey, score);
        base.OnScoreChanged(source, score);
    }
}
