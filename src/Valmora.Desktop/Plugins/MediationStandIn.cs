/*
 * Answers the game's advertising calls by method name, with the interlude panel in place of a
 * video. A successful show opens the panel and reports to the stored listener through LaterFrame,
 * so no callback runs inside the call that asked. Unknown method names return null instead of
 * throwing.
 */
using Valmora.Desktop.Plugins.Panels;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins;

/// <summary>
/// The desktop's advertising mediation: no network and no advertising identifier. The one kind it has is the
/// rewarded video, always loaded, played as the jester's interlude; interstitials and banners never load.
/// </summary>
internal sealed class MediationStandIn : INativeClass
{
    public const string ClassName = "org.orvo.ads.Mediation";
    private const int RewardedVideo = 128;

    private NativeProxy? _videoListener;
    private InterludePanel? _showing;

    public object? Call(string method, object?[] args)
    {
        switch (method)
        {
            case "setRewardedVideoCallbacks":
                _videoListener = args.Length > 0 ? args[0] as NativeProxy : null;
                return null;
            case "isLoaded":
            case "canShow":
                return IsVideo(args);
            case "show":
                return IsVideo(args) && Show();
            case "showTestScreen":
                Log.Info("The desktop's advertising has no test screen: its only show is the jester's interlude.");
                return null;
            default:
                return null;
        }
    }

    /// <summary>
    /// A missing argument, another number or a type other than int gives false, so show then opens
    /// nothing.
    /// </summary>
    private static bool IsVideo(object?[] args) => args.Length > 0 && args[0] is int type && type == RewardedVideo;

    private bool Show()
    {
        if (_showing.IsAlive() && _showing.IsOpen)
        {
            return false;
        }

        // Held in a local so one show reports to one listener, even if the callbacks are replaced
        // meanwhile.
        var listener = _videoListener;
        _showing = InterludePanel.Show(
            () => LaterFrame.Run(() => listener?.Invoke("onRewardedVideoFinished", 1.0, "interlude")),
            watched => LaterFrame.Run(() => listener?.Invoke("onRewardedVideoClosed", watched)));
        // LaterFrame keeps the order of queueing, so this arrives before finished and closed.
        LaterFrame.Run(() => listener?.Invoke("onRewardedVideoShown"));
        return true;
    }
}
