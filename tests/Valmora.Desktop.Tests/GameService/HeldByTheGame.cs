using System.Collections.Generic;
using System.IO;
using System.Text.Json;
using Orvo.GameCenter;

namespace Valmora.Desktop.Tests.GameService;

/// <summary>
/// What the game itself keeps of its achievements and leaderboard, as its profile does: a file in the data folder,
/// read when the objects are made and written on every change.
/// </summary>
internal sealed class HeldByTheGame
{
    private readonly string _file;
    private readonly Dictionary<string, long> _values;

    private HeldByTheGame(string folder, bool keep)
    {
        _file = Path.Combine(folder, "game-profile.json");
        _values = keep && File.Exists(_file) ? JsonSerializer.Deserialize<Dictionary<string, long>>(File.ReadAllText(_file))! : [];
    }

    public static HeldByTheGame Open(string folder) => new(folder, keep: true);

    /// <summary>A profile that remembers nothing, as on a new computer with the same game service.</summary>
    public static HeldByTheGame Fresh(string folder) => new(folder, keep: false);

    public GcAchievement Achievement(string id, int count) => new Tracked(this, id, count);

    public GcLeaderboard Leaderboard(string id) => new TrackedLeaderboard(this, id);

    private void Store(string id, long value)
    {
        _values[id] = value;
        File.WriteAllText(_file, JsonSerializer.Serialize(_values));
    }

    private sealed class Tracked : GcAchievement
    {
        private readonly HeldByTheGame _profile;

        public Tracked(HeldByTheGame profile, string id, int count)
            : base(id, 0, count, null)
        {
            _profile = profile;
            InitializeValue((int)profile._values.GetValueOrDefault(id));
        }

        protected override void OnValueChanged(DataSource source, int value) => _profile.Store(Identifier, value);
    }

    private sealed class TrackedLeaderboard : GcLeaderboard
    {
        private readonly HeldByTheGame _profile;

        public TrackedLeaderboard(HeldByTheGame profile, string id)
            : base(id)
        {
            _profile = profile;
            Initialize(profile._values.GetValueOrDefault(id));
        }

        protected override void OnScoreChanged(DataSource source, long score) => _profile.Store(Identifier, score);
    }
}
