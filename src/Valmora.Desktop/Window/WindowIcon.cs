using System;
using System.IO;
using Valmora.Engine;

namespace Valmora.Desktop.Window;

/// <summary>Sets the window icon from the built Resources; a build without the icon keeps the default one.</summary>
internal static class WindowIcon
{
    public const string ResourceFile = "Icons/AppIcon.png";

    public static void Apply(SdlWindow window, string resourcesFolder)
    {
        var file = Path.Combine(resourcesFolder, ResourceFile);
        if (!File.Exists(file))
            return;
        var texture = PngCodec.Decode(File.ReadAllBytes(file), "AppIcon");
        if (texture is null)
            return;
        window.SetIcon(texture.Width, texture.Height, TopRowFirstStraight(texture));
    }

    // Window systems take icons top row first with straight alpha; textures are bottom row first, premultiplied.
    private static byte[] TopRowFirstStraight(Texture2D texture)
    {
        var bytes = new byte[texture.Width * texture.Height * 4];
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var p = texture.GetPixel(x, texture.Height - 1 - y);
                var o = (y * texture.Width + x) * 4;
                var a = Math.Max((int)p.A, 1);
                bytes[o] = (byte)Math.Min(p.R * 255 / a, 255);
                bytes[o + 1] = (byte)Math.Min(p.G * 255 / a, 255);
                bytes[o + 2] = (byte)Math.Min(p.B * 255 / a, 255);
                bytes[o + 3] = p.A;
            }
        }
        return bytes;
    }
}
