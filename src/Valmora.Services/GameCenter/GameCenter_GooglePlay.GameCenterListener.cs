/*
 * Routes the native plug-in's calls by method name: load and submit replies go to the JSON
 * handlers, which match them to pending requests, and a closed view ends the open view's callback.
 * StartImpl registers it before it calls the plug-in's start.
 */
using Valmora.Engine;

namespace Orvo.GameCenter;

public partial class GameCenter_GooglePlay
{
    /// <summary>The listener the native plug-in calls with its replies and the closing of its views.</summary>
    public sealed class GameCenterListener : NativeProxy
    {
        public const string JavaInterface = "org.orvo.gamecenter.googleplay.GameCenterListener";

        public GameCenterListener()
            : base(JavaInterface)
        {
        }

        protected override object? OnInvoke(string method, object?[] args)
        {
            switch (method)
            {
                case "onConnectionStateChanged":
                    return null;
                case "onClosedAchievementsView":
                case "onClosedLeaderboardsView":
                    // A missing or non-int code counts as failed, so the waiting callback still
                    // runs and the next view is not refused as busy.
                    OnClosedNativeView(args.Length > 1 && args[1] is int code ? code : RESULT_CODE_FAILED);
                    return null;
                case "onLoadAchievementsResult":
                case "onSubmitAchievementsResult":
                    UpdateAchievements(Reply(args));
                    return null;
                case "onLoadLeaderboardsResult":
                case "onSubmitLeaderboardsResult":
                    UpdateLeaderboards(Reply(args));
                    return null;
                default:
                    return Unknown(method);
            }
        }

        /// <summary>
        /// A missing or non-string second argument becomes null, which Apply drops without calling
        /// any callback.
        /// </summary>
        private static string? Reply(object?[] args) => args.Length > 1 ? args[1] as string : null;
    }
}
