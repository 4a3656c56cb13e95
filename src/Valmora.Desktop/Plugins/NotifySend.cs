using System.ComponentModel;
using System.Diagnostics;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins;

/// <summary>
/// The desktop's notifier program, started with an argument list and never through a shell. When it is missing
/// the game says so once in its log and shows no notifications.
/// </summary>
internal sealed class NotifySend : INotifier
{
    public const string Program = "notify-send";

    private bool _missing;

    public void Show(string title, string text)
    {
        if (_missing)
        {
            return;
        }

        var start = new ProcessStartInfo(Program) { UseShellExecute = false };
        start.ArgumentList.Add("--app-name=Valmora");
        start.ArgumentList.Add("--");
        start.ArgumentList.Add(title);
        start.ArgumentList.Add(text);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Win32Exception)
        {
            _missing = true;
            Log.Warning($"No desktop notifier ({Program}) was found; reminders are not shown.");
        }
    }
}
