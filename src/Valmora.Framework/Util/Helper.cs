using Valmora.Engine;

namespace Orvo.Helpers;

/// <summary>Opening addresses with the system: an application's own link form first, else its web page.</summary>
public static class Helper
{
    /// <summary>Opens <paramref name="protocolUrl"/>, else <paramref name="webUrl"/>; false when both are empty.</summary>
    public static bool OpenProtocolUrl(string? protocolUrl, string? webUrl)
    {
        var url = string.IsNullOrEmpty(protocolUrl) ? webUrl : protocolUrl;
        if (string.IsNullOrEmpty(url))
        {
            return false;
        }

        ExternalUrls.Open(url);
        return true;
    }

    /// <summary>The native side cannot test for an application's link form here, so the web page opens.</summary>
    public static bool orvoFoundation_tryOpenUrl(string? protocolUrl, string webUrl)
    {
        ExternalUrls.Open(webUrl);
        return true;
    }

    public static string? GetProtocolUrl(string webUrl) => null;
}
