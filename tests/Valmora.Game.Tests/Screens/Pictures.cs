using System.IO;
using Valmora.Desktop.Rendering;
using Valmora.Engine;
using Valmora.Engine.Text;
using Valmora.Testing;

namespace Valmora.Game.Tests.Screens;

/// <summary>
/// Screens drawn by the real OpenGL renderer offscreen, at the game's native size unless told otherwise, and kept as
/// PNGs in the temporary folder for looking at.
/// </summary>
internal static class Pictures
{
    public const int Width = 640;
    public const int Height = 1136;

    /// <summary>A launch whose window has the native size.</summary>
    public static PlayOptions Options => new() { WindowSize = new PixelSize(Width, Height) };

    /// <summary>Texts laid out one unit a pixel in a window of the native size, as the game screen draws them.</summary>
    public static Play AtNativeSize(this Play play)
    {
        Font.PixelsPerUnit = 1f;
        play.Host.WindowSize = new PixelSize(Width, Height);
        return play;
    }

    /// <summary>Draws the last frame and keeps it as <paramref name="name"/> in the temporary folder <paramref name="folder"/>.</summary>
    public static Texture2D Save(Play play, string folder, string name, int width = Width, int height = Height)
    {
        var path = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), folder)).FullName;
        using var gl = GlSnapshot.Open(width, height);
        return gl.SavePng(play.World.LastFrame, Path.Combine(path, name));
    }
}
