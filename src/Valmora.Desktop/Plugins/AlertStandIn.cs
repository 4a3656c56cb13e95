/*
 * Shows a message box inside the game window and reports the pressed button as a number. Call
 * reads four arguments by position (title, text, button set, callback proxy), Buttons builds the
 * row for the set, and BackAnswer picks the code for the back key. Call itself returns null; the
 * choice reaches the game only through the proxy's onResult.
 */
using System;
using Valmora.Desktop.Plugins.Panels;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins;

/// <summary>The desktop's org.orvo.foundation.dialogs.AlertDialog: an in-window panel answering onResult with the button's code.</summary>
internal sealed class AlertStandIn : INativeClass
{
    public const string ClassName = "org.orvo.foundation.dialogs.AlertDialog";

    /// <summary>
    /// The codes sent to onResult; Yes shares 1 with OK.
    /// </summary>
    private const int Ok = 1;
    private const int No = 2;
    private const int Cancel = 3;

    public object? Call(string method, object?[] args)
    {
        if (method != "show")
        {
            throw new NotSupportedException($"{ClassName} has no method '{method}'.");
        }

        var title = args.Length > 0 ? args[0] as string : null;
        var text = args.Length > 1 ? args[1] as string ?? string.Empty : string.Empty;
        // A missing or non-integer set becomes 0, which shows a single OK button.
        var set = args.Length > 2 && args[2] is int buttons ? buttons : 0;
        var proxy = args.Length > 3 ? args[3] as NativeProxy : null;
        // The answer goes through LaterFrame instead of being invoked inside the button's handler.
        // Without a proxy the panel still shows and the answer is dropped.
        void Answer(int result) => LaterFrame.Run(() => proxy?.Invoke("onResult", result));
        MessagePanel.Show(title, text, Buttons(set, Answer), () => Answer(BackAnswer(set)));
        return null;
    }

    /// <summary>The back key answers Cancel where there is one, else No, else OK.</summary>
    private static int BackAnswer(int set) => set switch
    {
        1 or 3 => Cancel,
        2 => No,
        _ => Ok,
    };

    /// <summary>
    /// Keep these sets in step with BackAnswer, so that back gives a code the panel also offers:
    /// set 2 has Yes (1) and No (2), and back answers 2.
    /// </summary>
    private static PanelButton[] Buttons(int set, Action<int> answer)
    {
        PanelButton Button(string key, string sprite, int result) => new(PanelKit.Text(key), sprite, () => answer(result));
        return set switch
        {
            1 => [Button("Desktop.Alert.Ok", "GreenButton", Ok), Button("Desktop.Alert.Cancel", "BlueButton", Cancel)],
            2 => [Button("Desktop.Alert.Yes", "GreenButton", Ok), Button("Desktop.Alert.No", "RedButton", No)],
            3 => [Button("Desktop.Alert.Yes", "GreenButton", Ok), Button("Desktop.Alert.No", "RedButton", No), Button("Desktop.Alert.Cancel", "BlueButton", Cancel)],
            _ => [Button("Desktop.Alert.Ok", "GreenButton", Ok)],
        };
    }
}
