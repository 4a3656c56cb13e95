using System;
using Valmora.Desktop.Launch;

namespace Valmora.Desktop.Window;

/// <summary>Chooses the window's opening size: the tallest portrait window of the native shape that fits.</summary>
internal static class WindowSizing
{
    public const int NativeWidth = 640;
    public const int NativeHeight = 1136;

    /// <summary>Room kept free for the title bar and panels that the usable bounds may not account for.</summary>
    private const int DecorationAllowance = 48;

    public static WindowSize Fit(int usableWidth, int usableHeight)
    {
        var height = Math.Max(usableHeight - DecorationAllowance, 1);
        var width = (int)Math.Round(height * (double)NativeWidth / NativeHeight);
        if (width > usableWidth)
        {
            width = Math.Max(usableWidth, 1);
            height = (int)Math.Round(width * (double)NativeHeight / NativeWidth);
        }
        return new WindowSize(Math.Max(width, 1), Math.Max(height, 1));
    }
}
