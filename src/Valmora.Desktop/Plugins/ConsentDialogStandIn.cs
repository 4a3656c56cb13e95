using System;
using Valmora.Desktop.Plugins.Panels;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins;

/// <summary>
/// The desktop's org.calvex.dialogs.GDPRDialog: an in-window panel with the message (link texts in place of {0},
/// {1}, {2}), a button per link that keeps the panel open, and the confirm button. Consent cannot be skipped, so
/// the back key does nothing here.
/// </summary>
internal sealed class ConsentDialogStandIn : INativeClass
{
    public const string ClassName = "org.calvex.dialogs.GDPRDialog";

    public object? Call(string method, object?[] args)
    {
        if (method != "show" || args.Length < 11)
        {
            throw new NotSupportedException($"{ClassName} has no method '{method}' with {args.Length} arguments.");
        }

        string Text(int i) => args[i] as string ?? string.Empty;
        Action Handler(int i) => () => LaterFrame.Run(() => (args[i] as NativeProxy)?.Invoke("onHandleResult"));
        var message = string.Format(System.Globalization.CultureInfo.InvariantCulture, Text(2), Text(3), Text(5), Text(7));
        PanelButton[] buttons =
        [
            new(Text(3), "BlueButton", Handler(4), KeepsOpen: true),
            new(Text(5), "BlueButton", Handler(6), KeepsOpen: true),
            new(Text(7), "BlueButton", Handler(8), KeepsOpen: true),
            new(Text(9), "GreenButton", Handler(10)),
        ];
        MessagePanel.Show(Text(1), message, buttons, back: null);
        return null;
    }
}
