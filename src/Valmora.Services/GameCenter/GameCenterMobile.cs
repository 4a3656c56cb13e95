using System;
using System.Collections;

namespace Orvo.GameCenter;

/// <summary>
/// A back end that turns each load or submit step into one call per kind of object and waits for its answer. There
/// is no time-out: an answer that never comes keeps the pass waiting.
/// </summary>
public abstract class GameCenterMobile : GameCenter
{
    protected abstract void LoadAchievementsImpl(GcAchievement[] achievements, GameCenterEventHandler callback);

    protected abstract void SubmitAchievementsImpl(GcAchievement[] achievements, GameCenterEventHandler callback);

    protected abstract void LoadLeaderboardsImpl(GcLeaderboard[] leaderboards, GameCenterEventHandler callback);

    protected abstract void SubmitLeaderboardsImpl(GcLeaderboard[] leaderboards, GameCenterEventHandler callback);

    protected override IEnumerator? RequestData(ISyncOperationContext context) =>
        Process(context, LoadAchievementsImpl, LoadLeaderboardsImpl);

    protected override IEnumerator? SubmitData(ISyncOperationContext context) =>
        Process(context, SubmitAchievementsImpl, SubmitLeaderboardsImpl);

    // One routine without nesting, so that the pass's error guard covers every step of it.
    private static IEnumerator Process(
        ISyncOperationContext context,
        Action<GcAchievement[], GameCenterEventHandler> achievements,
        Action<GcLeaderboard[], GameCenterEventHandler> leaderboards)
    {
        if (context.Achievements.NeedToProcess)
        {
            var answer = new Answer();
            achievements(context.Achievements.Collection ?? [], answer.Receive);
            while (!answer.Received)
            {
                yield return null;
            }

            context.Achievements.ProcessingResult = answer.ResultCode;
        }

        if (context.Leaderboards.NeedToProcess)
        {
            var answer = new Answer();
            leaderboards(context.Leaderboards.Collection ?? [], answer.Receive);
            while (!answer.Received)
            {
                yield return null;
            }

            context.Leaderboards.ProcessingResult = answer.ResultCode;
        }
    }

    private sealed class Answer
    {
        public bool Received { get; private set; }

        /// <summary>The answer's result; an answer without arguments counts as an unknown failure.</summary>
        public GameCenterResultCodes ResultCode { get; private set; }

        public void Receive(object sender, GameCenterEventArgs? args)
        {
            ResultCode = args?.ResultCode ?? GameCenterResultCodes.UnknownException;
            Received = true;
        }
    }
}
