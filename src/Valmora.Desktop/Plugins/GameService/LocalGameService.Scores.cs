using System;
using System.Collections.Generic;
using System.Linq;

namespace Valmora.Desktop.Plugins.GameService;

// The replies are made when they are delivered, so they report what the service holds on that frame. A submit
// keeps the higher of the held and the submitted score and replies with what it now holds; a submit that cannot
// be written fails and changes nothing, so the game submits it again.
internal sealed partial class LocalGameService
{
    private const int MaxAchievementScore = 1000;

    private string LoadAchievements(int requestId) => _connected && _scores is { } scores
        ? Reply.Of(requestId, Reply.Ok, scores.Achievements.Select(static p => (p.Key, (long)p.Value)))
        : Reply.Of(requestId, Reply.NotConnected);

    private string LoadLeaderboards(int requestId, string[] ids) => _connected && _scores is { } scores
        ? Reply.Of(requestId, Reply.Ok, Held(scores.Leaderboards, ids))
        : Reply.Of(requestId, Reply.NotConnected);

    private string SubmitAchievements(int requestId, string[] ids, int[]? submitted)
    {
        if (!_connected || _scores is not { } scores)
        {
            return Reply.Of(requestId, Reply.NotConnected);
        }

        if (submitted is null || submitted.Length != ids.Length)
        {
            return Reply.Of(requestId, Reply.Failed);
        }

        var next = new Dictionary<string, int>(scores.Achievements, StringComparer.Ordinal);
        for (var i = 0; i < ids.Length; i++)
        {
            next[ids[i]] = Math.Max(Math.Clamp(submitted[i], 0, MaxAchievementScore), next.GetValueOrDefault(ids[i]));
        }

        return scores.TryReplace(next, null)
            ? Reply.Of(requestId, Reply.Ok, ids.Distinct().Select(id => (id, (long)next[id])))
            : Reply.Of(requestId, Reply.Failed);
    }

    private string SubmitLeaderboards(int requestId, string[] ids, long[]? submitted)
    {
        if (!_connected || _scores is not { } scores)
        {
            return Reply.Of(requestId, Reply.NotConnected);
        }

        if (submitted is null || submitted.Length != ids.Length)
        {
            return Reply.Of(requestId, Reply.Failed);
        }

        var next = new Dictionary<string, long>(scores.Leaderboards, StringComparer.Ordinal);
        for (var i = 0; i < ids.Length; i++)
        {
            next[ids[i]] = next.TryGetValue(ids[i], out var held) ? Math.Max(held, submitted[i]) : submitted[i];
        }

        return scores.TryReplace(null, next)
            ? Reply.Of(requestId, Reply.Ok, Held(next, ids))
            : Reply.Of(requestId, Reply.Failed);
    }

    private static IEnumerable<(string, long)> Held(IReadOnlyDictionary<string, long> held, string[] ids) =>
        ids.Distinct().Where(held.ContainsKey).Select(id => (id, held[id]));
}
