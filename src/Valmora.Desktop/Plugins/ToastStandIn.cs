/*
 * Answers showText by handing the opening of a ToastPanel to LaterFrame and returning null; other
 * method names throw.
 */
using System;
using Valmora.Desktop.Plugins.Panels;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins;

/// <summary>The desktop's org.orvo.foundation.toasts.ToastsManager: a small panel that leaves by itself.</summary>
internal sealed class ToastStandIn : INativeClass
{
    public const string ClassName = "org.orvo.foundation.toasts.ToastsManager";

    public object? Call(string method, object?[] args)
    {
        if (method != "showText")
        {
            throw new NotSupportedException($"{ClassName} has no method '{method}'.");
        }

        // A missing or non-string argument becomes empty text, and the toast is still requested.
        var text = args.Length > 0 ? args[0] as string ?? string.Empty : string.Empty;
        LaterFrame.Run(() => ToastPanel.Show(text));
        return null;
    }
}
