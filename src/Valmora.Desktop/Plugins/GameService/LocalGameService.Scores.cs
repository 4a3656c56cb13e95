using System;
using System.Collections.Generic;

namespace Valmora.Desktop.Plugins.GameService;

// Each reply is made after the requests asked before it are done, so it reports what the service holds then. A submit
// keeps the higher of the held and the submitted score and replies with what it now holds; a submit that cannot
// be written fails and changes nothing, so the game submits it again.
internal sealed partial class LocalGameService
{
    private const int MaxAchievementScore = 1000;

    private string LoadAchievements(int requestId) => _connected && _scores is { } scores
        ? _reply.Of(requestId, scores.Achievements)
        : _reply.Of(requestId, Reply.NotConnected);

    private string LoadLeaderboards(int requestId, string[] ids) => _connected && _scores is { } scores
        ? _reply.Of(requestId, scores.Leaderboards, ids)
        : _reply.Of(requestId, Reply.NotConnected);

    private string SubmitAchievements(int requestId, string[] ids, int[]? submitted)
    {
        if (!_connected || _scores is not { } scores)
        {
            return _reply.Of(requestId, Reply.NotConnected);
        }

        if (submitted is null || submitted.Length != ids.Length)
        {
            return _reply.Of(requestId, Reply.Failed);
        }

        var next = new Dictionary<string, int>(scores.Achievements, StringComparer.Ordinal);
        for (var i = 0; i < ids.Length; i++)
        {
            next[ids[i]] = Math.Max(Math.Clamp(submitted[i], 0, MaxAchievementScore), next.GetValueOrDefault(ids[i]));
        }

        return scores.TryReplace(next, null)
            ? _reply.Of(requestId, next, ids)
            : _reply.Of(requestId, Reply.Failed);
    }

    private string SubmitLeaderboards(int requestId, string[] ids, long[]? submitted)
    {
        if (!_connected || _scores is not { } scores)
        {
            return _reply.Of(requestId, Reply.NotConnected);
        }

        if (submitted is null || submitted.Length != ids.Length)
        {
            return _reply.Of(requestId, Reply.Failed);
        }

        var next = new Dictionary<string, long>(scores.Leaderboards, StringComparer.Ordinal);
        for (var i = 0; i < ids.Length; i++)
        {
            next[ids[i]] = next.TryGetValue(ids[i], out var held) ? Math.Max(held, submitted[i]) : submitted[i];
        }

        return scores.TryReplace(null, next)
            ? _reply.Of(requestId, next, ids)
            : _reply.Of(requestId, Reply.Failed);
    }
}
