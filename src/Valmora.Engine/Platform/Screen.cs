namespace Valmora.Engine;

/// <summary>The drawable surface of the host's window, in pixels.</summary>
public static class Screen
{
    public const float BaseDpi = 160f;

    private static IHost Host => World.Current.Host;

    public static PixelSize PixelSize
    {
        get
        {
            var window = Host.WindowSize;
            var density = Host.PixelDensity;
            return new PixelSize((int)(window.Width * density), (int)(window.Height * density));
        }
    }

    public static int Width => PixelSize.Width;

    public static int Height => PixelSize.Height;

    /// <summary>Dots per inch: 160 per unit of pixel density.</summary>
    public static float Dpi => BaseDpi * Host.PixelDensity;

    public static float PixelDensity => Host.PixelDensity;

    /// <summary>The area free of notches and rounded corners; on the desktop the whole drawable.</summary>
    public static Rect SafeArea => new(0f, 0f, Width, Height);
}
