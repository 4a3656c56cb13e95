using System;
using Orvo.GameCenter;

namespace Pellan;

/// <summary>
/// One of the game's achievements: a game-center achievement from 0 to its target whose value lives in the profile
/// under "Achievement." + name. A one-reign achievement also keeps the running reign's count under
/// "Achievement.OneSession." + name; its game-center value is then the best reign so far.
/// </summary>
public sealed class Achievement : GcAchievement
{
    public Achievement(string name, int count, int points, bool oneSession, int[]? answerIds)
        : base(Achievements.GetAchievementId(name) ?? name, 0, count, null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Caption = $"Ach.{name}.Title";
        Desctiption = $"Ach.{name}.Description";
        Points = points;
        Count = count;
        Name = name;
        AnswerIds = answerIds;
        OneSession = oneSession;
        InitializeValue(Player.RealPlayer.GetPartInt32(ValueKey, 0));
    }

    public string Name { get; }

    /// <summary>The value at which it is gained, also the game center's maximum.</summary>
    public int Count { get; }

    public int Points { get; }

    public bool OneSession { get; }

    /// <summary>Answers that advance it: +question id for a yes answer, -id for a no answer; none for most.</summary>
    public int[]? AnswerIds { get; }

    /// <summary>Text key of the title.</summary>
    public string Caption { get; }

    /// <summary>Text key of the description.</summary>
    public string Desctiption { get; }

    /// <summary>
    /// The running reign's count, free to fall (money spent taken back); the game-center value follows it only
    /// upwards, so the best reign stays.
    /// </summary>
    public int SessionValue
    {
        get => Player.RealPlayer.GetPartInt32(SessionKey, 0);
        set
        {
            Player.RealPlayer.SetPartInt32(SessionKey, value);
            Value = value;
        }
    }

    private string ValueKey => ProfileKeys.Achievement + Name;

    private string SessionKey => ProfileKeys.OneSessionAchievement + Name;

    protected override void OnValueChanged(DataSource source, int value)
    {
        Player.RealPlayer.SetPartInt32(ValueKey, value);
        base.OnValueChanged(source, value);
    }
}
