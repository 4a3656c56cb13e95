using System;
using System.Buffers.Binary;
using System.IO;

namespace Valmora.Bench;

/// <summary>
/// What the window shows, told from its colours: the game's cream screens, the red main menu, the consent panel
/// over it, the castle under its blue sky between reigns, a black window, or something else. Read from an xwd dump
/// of the window.
/// </summary>
internal sealed class FaultsScreen
{
    public static readonly FaultsScreen None = new(ScreenKind.Missing, null);

    private FaultsScreen(ScreenKind kind, byte[]? dump)
    {
        Kind = kind;
        Dump = dump;
    }

    public enum ScreenKind
    {
        Missing,
        Black,
        Game,
        MainMenu,
        Consent,
        Castle,
        Other,
    }

    public ScreenKind Kind { get; }

    /// <summary>The xwd dump the kind was read from, kept for a failure report.</summary>
    public byte[]? Dump { get; }

    public bool IsPlayable => Kind is ScreenKind.Game or ScreenKind.MainMenu or ScreenKind.Consent or ScreenKind.Castle;

    public static FaultsScreen Capture(FaultsDisplay display, string? window)
    {
        if (window is null || display.Run("xwd", $"-id {window} -silent") is not { } dump)
            return None;
        return new FaultsScreen(Classify(dump), dump);
    }

    public void Save(string path)
    {
        if (Dump is not null)
            File.WriteAllBytes(path, Dump);
    }

    public override string ToString() => Kind.ToString();

    // Samples every 16th pixel: the main menu red covers much of the menu, the cream background most game screens;
    // the consent panel is cream on red with the green accept button at its foot; the castle screen is a third
    // pale blue sky over green hills, with a tutorial note over it now and then.
    private static ScreenKind Classify(byte[] dump)
    {
        if (!XwdImage.TryRead(dump, out var image))
            return ScreenKind.Missing;
        int samples = 0, red = 0, cream = 0, black = 0, sky = 0, grass = 0;
        for (var y = 0; y < image.Height; y += 16)
        {
            for (var x = 0; x < image.Width; x += 16)
            {
                var (r, g, b) = image.Pixel(x, y);
                samples++;
                if (r > 180 && g < 40 && b < 70)
                    red++;
                else if (r > 220 && g > 190 && b > 130)
                    cream++;
                else if (r < 20 && g < 20 && b < 20)
                    black++;
                else if (b > 200 && g > 180 && b > r + 20)
                    sky++;
                else if (g > 130 && g > r + 15 && g > b + 30)
                    grass++;
            }
        }

        if (black > samples * 9 / 10)
            return ScreenKind.Black;
        var (tr, tg, tb) = image.Pixel(image.Width / 2, 40);
        var topRed = tr > 180 && tg < 40 && tb < 70;
        var (ar, ag, ab) = image.Pixel(image.Width / 2, 920 * image.Height / FaultsGame.Height);
        if (topRed && ag > 150 && ar < 160 && ab < 100)
            return ScreenKind.Consent;
        if (!topRed && cream > samples * 3 / 10)
            return ScreenKind.Game;
        if (red > samples * 3 / 10 && red < samples * 9 / 10 && cream < samples / 5)
            return ScreenKind.MainMenu;
        if (!topRed && sky > samples / 6 && grass > samples / 12)
            return ScreenKind.Castle;
        return ScreenKind.Other;
    }

    /// <summary>A ZPixmap xwd dump of 32 bits a pixel, as xwd writes a true-colour window.</summary>
    private readonly struct XwdImage
    {
        private readonly byte[] _data;
        private readonly int _offset;
        private readonly int _stride;
        private readonly bool _lsbFirst;

        private XwdImage(byte[] data, int offset, int stride, int width, int height, bool lsbFirst)
        {
            _data = data;
            _offset = offset;
            _stride = stride;
            Width = width;
            Height = height;
            _lsbFirst = lsbFirst;
        }

        public int Width { get; }

        public int Height { get; }

        public static bool TryRead(byte[] data, out XwdImage image)
        {
            image = default;
            if (data.Length < 100)
                return false;
            uint Field(int i) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(i * 4));
            int headerSize = (int)Field(0), width = (int)Field(4), height = (int)Field(5);
            int bitsPerPixel = (int)Field(11), stride = (int)Field(12), colours = (int)Field(19);
            var offset = headerSize + colours * 12;
            if (bitsPerPixel != 32 || width <= 0 || height <= 0 || (long)offset + (long)stride * height > data.Length)
                return false;
            image = new XwdImage(data, offset, stride, width, height, Field(7) == 0);
            return true;
        }

        public (int R, int G, int B) Pixel(int x, int y)
        {
            var i = _offset + y * _stride + x * 4;
            return _lsbFirst ? (_data[i + 2], _data[i + 1], _data[i]) : (_data[i + 1], _data[i + 2], _data[i + 3]);
        }
    }
}
