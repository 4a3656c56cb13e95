using System;

namespace Orvo.GameCenter;

/// <summary>
/// The framework's own storage-backed achievement: with a key name its value lives at that path of the player
/// document, without one in the game-center cache file.
/// </summary>
public sealed class Achievement : GcAchievement
{
    private readonly string? _keyName;

    public Achievement(string keyName, string identifier, int minValue, int maxValue, string? progressStatIdentifier)
        : base(identifier, minValue, maxValue, progressStatIdentifier)
    {
        if (string.IsNullOrEmpty(keyName))
            throw new ArgumentNullException(nameof(keyName));
        _keyName = keyName;
        InitializeValue(PlayerData.Instance.Data.OptInt32FromPath(keyName, 0));
    }

    public Achievement(string identifier, int minValue, int maxValue, string? progressStatIdentifier)
        : base(identifier, minValue, maxValue, progressStatIdentifier)
    {
    }

    public Achievement(string identifier, int maxValue, string? progressStatIdentifier)
        : this(identifier, 0, maxValue, progressStatIdentifier)
    {
    }

    protected internal override void OnLoadData() => InitializeValue(GameCenterCache.Instance.GetAchievementValue(Identifier, 0));

    protected override void OnValueChanged(DataSource source, int value)
    {
        if (_keyName is null)
        {
            GameCenterCache.Instance.SetAchievementValue(Identifier, value);
        }
        else
        {
            PlayerData.Instance.Data.SetInt32ToPath(_keyName, value);
            PlayerData.Instance.SetDirty();
        }
        base.OnValueChanged(source, value);
    }
}
