using System.Collections;
using System.Collections.Generic;
using Valmora.Engine;

namespace Orvo.GameCenter;

// The synchronisation pass: wait for sign-in, load what is not loaded yet, then submit every object whose local
// score differs from the service's last report, and end with one result for everything.
public abstract partial class GameCenter
{
    private const float SignInRetrySeconds = 5f;

    public static void Synchronize(GameCenterEventHandler? callback) => Synchronize(0f, callback);

    /// <summary>
    /// Starts a pass after <paramref name="predelay"/> seconds of game time unless one runs; the running pass then
    /// answers the callback too, and the predelay is dropped.
    /// </summary>
    public static void Synchronize(float predelay, GameCenterEventHandler? callback)
    {
        AssertStarted(true, true);
        if (callback is not null)
        {
            _syncCallback += callback;
        }

        if (_syncRoutine is not null)
        {
            return;
        }

        var instance = Instance;
        _syncRoutine = instance.SyncPass(predelay);
        instance.StartRoutine(_syncRoutine);
    }

    // The timer stands still while a pass runs; each pass sets it to the period when it begins.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_started || !_enableAutosync || _syncRoutine is not null)
        {
            return;
        }

        _autosynchTimer -= Time.Delta;
        if (_autosynchTimer <= 0f)
        {
            _autosynchTimer = _autosynchPeriod;
            Synchronize(null);
        }
    }

    private IEnumerator SyncPass(float predelay)
    {
        if (predelay > 0f)
        {
            yield return Wait.Seconds(predelay);
        }

        _autosynchTimer = _autosynchPeriod;
        while (true)
        {
            if (!SupportedImpl)
            {
                EndPass(new GameCenterEventArgs(GameCenterResultCodes.NotSupported, null), raiseAfterSync: false);
                yield break;
            }

            if (AuthenticatedImpl)
            {
                break;
            }

            yield return Wait.Seconds(SignInRetrySeconds);
        }

        OnBeforeSync();
        yield return LoadMissing();
        var submit = new SyncOperationContext();
        if (_achievementsLoaded)
        {
            var pending = new List<GcAchievement>(_achievements.Count);
            yield return CollectPending(_achievements, pending);
            submit.Achievements.Collection = [.. pending];
        }

        if (_leaderboardsLoaded)
        {
            var pending = new List<GcLeaderboard>(_leaderboards.Count);
            yield return CollectPending(_leaderboards, pending);
            submit.Leaderboards.Collection = [.. pending];
        }

        if (submit.NeedToProcess)
        {
            yield return new TryExecuteCoroutine(SubmitData(submit));
        }

        var succeeded = _achievementsLoaded && _leaderboardsLoaded
            && submit.Achievements.ProcessedSuccessfullyOrEmpty && submit.Leaderboards.ProcessedSuccessfullyOrEmpty;
        EndPass(new GameCenterEventArgs(succeeded ? GameCenterResultCodes.Ok : GameCenterResultCodes.Failed, null), raiseAfterSync: true);
    }

    private IEnumerator LoadMissing()
    {
        _achievementsLoaded &= _loadAchievementsOnce;
        _leaderboardsLoaded &= _loadLeaderboardsOnce;
        var load = new SyncOperationContext();
        if (!_achievementsLoaded)
        {
            load.Achievements.Collection = _achievements.ToArray();
        }

        if (!_leaderboardsLoaded)
        {
            load.Leaderboards.Collection = _leaderboards.ToArray();
        }

        if (load.NeedToProcess)
        {
            yield return new TryExecuteCoroutine(RequestData(load));
        }

        _achievementsLoaded = _achievementsLoaded || load.Achievements.ProcessedSuccessfullyOrEmpty;
        _leaderboardsLoaded = _leaderboardsLoaded || load.Leaderboards.ProcessedSuccessfullyOrEmpty;
    }

    // One object a frame, so that a pass never stalls a frame however many objects there are.
    private static IEnumerator CollectPending<T>(GameCenterObjectsCollection<T> collection, List<T> pending)
        where T : GcObject
    {
        for (var i = 0; i < collection.Count; i++)
        {
            if (!collection[i].Synchronized)
            {
                pending.Add(collection[i]);
            }

            yield return null;
        }
    }

    // The callback field is cleared before the call, so a callback that asks for a pass starts a new one.
    private void EndPass(GameCenterEventArgs args, bool raiseAfterSync)
    {
        _syncRoutine = null;
        if (raiseAfterSync)
        {
            OnAfterSync(args);
        }

        var callback = _syncCallback;
        _syncCallback = null;
        callback?.Invoke(this, args);
    }
}
