using System;
using System.Collections.Generic;
using System.Linq;
using Valmora.Engine;

namespace Valmora.Services.Tests.GameCenter;

/// <summary>
/// The native game-center class of a headless launch. It hands out request ids and, when <see cref="AutoAnswer"/>
/// is on, answers on the next frame as a plug-in does: a load lists what it holds, a submit what it now holds.
/// With it off, the test sends the replies itself through <see cref="Send"/>.
/// </summary>
internal sealed class FakeGameService : INativeClass
{
    private readonly List<Action> _queued = [];

    public NativeProxy? Listener { get; private set; }

    public bool Connected { get; set; } = true;

    public bool AutoAnswer { get; set; } = true;

    public int NextRequestId { get; set; } = 1;

    public List<string> Calls { get; } = [];

    public Dictionary<string, long> Held { get; } = [];

    /// <summary>The identifiers of every submit call, in order.</summary>
    public List<string[]> Submitted { get; } = [];

    public object? Call(string method, object?[] args)
    {
        Calls.Add(method);
        switch (method)
        {
            case "setListener":
                Listener = (NativeProxy?)args[0];
                return null;
            case "isConnected":
                return Connected;
            case "loadAchievements":
            case "loadLeaderboards":
                return Request(method, id => Reply(id, Held.Select(static p => (p.Key, p.Value))));
            case "submitAchievements":
                return Submit(method, (string[])args[0]!, ((int[])args[1]!).Select(static s => (long)s).ToArray());
            case "submitLeaderboards":
                return Submit(method, (string[])args[0]!, (long[])args[1]!);
            default:
                return method.StartsWith("show", StringComparison.Ordinal) ? 0 : null;
        }
    }

    /// <summary>Delivers a reply text through the listener method that answers <paramref name="call"/>.</summary>
    public void Send(string call, string reply) => Listener!.Invoke(ListenerMethod(call), 0, reply);

    public static string Reply(int requestId, IEnumerable<(string Id, long Score)> data, int code = 0) =>
        $$"""{"rId":{{requestId}},"rc":{{code}},"data":[{{string.Join(',', data.Select(static d => $$"""{"oId":"{{d.Id}}","oVal":{{d.Score}}}"""))}}]}""";

    /// <summary>Runs the replies queued before this frame; a component calls it once a frame.</summary>
    public void Deliver()
    {
        var due = _queued.ToArray();
        _queued.Clear();
        foreach (var reply in due)
        {
            reply();
        }
    }

    private int Submit(string method, string[] ids, long[] scores)
    {
        Submitted.Add(ids);
        return Request(method, id =>
        {
            for (var i = 0; i < ids.Length; i++)
            {
                Held[ids[i]] = Math.Max(scores[i], Held.GetValueOrDefault(ids[i], long.MinValue));
            }

            return Reply(id, ids.Select(i => (i, Held[i])));
        });
    }

    private int Request(string method, Func<int, string> reply)
    {
        var id = NextRequestId++;
        if (AutoAnswer)
        {
            _queued.Add(() => Send(method, reply(id)));
        }

        return id;
    }

    private static string ListenerMethod(string call) => call switch
    {
        "loadAchievements" => "onLoadAchievementsResult",
        "submitAchievements" => "onSubmitAchievementsResult",
        "loadLeaderboards" => "onLoadLeaderboardsResult",
        "submitLeaderboards" => "onSubmitLeaderboardsResult",
        _ => call,
    };
}
