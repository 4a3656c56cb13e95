namespace Orvo.GameCenter;

/// <summary>Hears an operation's outcome; the arguments are null for <see cref="GameCenter.BeforeSync"/>.</summary>
public delegate void GameCenterEventHandler(object sender, GameCenterEventArgs? args);

/// <summary>Hears a local or remote change of an achievement's value.</summary>
public delegate void AchievementEventHandler(GcAchievement achievement, DataSource source);

/// <summary>Hears a local or remote rise of a leaderboard's score.</summary>
public delegate void LeaderboardEventHandler(GcLeaderboard leaderboard, DataSource source);
