using System;

namespace Orvo.GameCenter;

/// <summary>The framework's own storage-backed leaderboard: a key path of the player document, or the cache file.</summary>
public sealed class Leaderboard : GcLeaderboard
{
    private readonly string? _keyName;

    public Leaderboard(string keyName, string identifier)
        : base(identifier)
    {
        if (string.IsNullOrEmpty(keyName))
            throw new ArgumentNullException(nameof(keyName));
        _keyName = keyName;
        Initialize(PlayerData.Instance.Data.OptInt64FromPath(keyName, 0));
    }

    public Leaderboard(string identifier)
        : base(identifier)
    {
    }

    protected internal override void OnLoadData() => Initialize(GameCenterCache.Instance.GetLeaderboardValue(Identifier, 0));

    protected override void OnScoreChanged(DataSource source, long score)
    {
        if (_keyName is null)
        {
            GameCenterCache.Instance.SetLeaderboardValue(Identifier, score);
        }
        else
        {
            PlayerData.Instance.Data.SetInt64ToPath(_keyName, score);
            PlayerData.Instance.SetDirty();
        }
        base.OnScoreChanged(source, score);
    }
}
