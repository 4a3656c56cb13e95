using System;

namespace Valmora.Engine;

/// <summary>
/// Opens addresses with the system (the browser, a mail client). The host that can do so sets <see cref="Opener"/>;
/// without one the request is logged and dropped.
/// </summary>
public static class ExternalUrls
{
    public static Action<string>? Opener { get; set; }

    public static void Open(string url)
    {
        if (Opener is null)
        {
            Log.Warning($"Nothing opens addresses here; '{url}' is not opened.");
            return;
        }

        Opener(url);
    }
}
