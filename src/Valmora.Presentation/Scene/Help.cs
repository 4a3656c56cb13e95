using System;
using System.Globalization;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Zarvik;

/// <summary>
/// The game's statics of the presentation: the screen metrics of the sprite camera, the smallest touch area of a
/// button, the money text and a generator and white texture of its own (twins of the global <c>Help</c>'s).
/// The metrics are worked out once, on first read, from the scene controller's camera, and never again: a later
/// change of the window's shape is not reflected.
/// </summary>
public static partial class Help
{
    private static SpriteCamera? _camera;
    private static Random? _random;
    private static Texture2D? _tex;

    public static readonly Vector2 TouchAreaMinSize = new(90f, 90f);

    /// <summary>Digits in groups of three separated by "."; use with "N0".</summary>
    public static readonly NumberFormatInfo MoneyFormat = new() { NumberGroupSizes = [3], NumberGroupSeparator = "." };

    /// <summary>The scene controller's sprite camera, fetched again whenever the stored one is gone.</summary>
    public static SpriteCamera? Camera =>
        _camera.IsAlive() ? _camera : _camera = SceneController.Instance?.AtlasSpriteCamera;

    /// <summary>A generator of its own, distinct from the global one, made on first use from the world's seeds.</summary>
    public static Random Random => _random ??= Randomness.Create();

    /// <summary>A 1 x 1 white texture, made again when the stored one was destroyed.</summary>
    public static Texture2D GetTexture()
    {
        if (!_tex.IsAlive())
        {
            _tex = new Texture2D(1, 1, TextureFormat.Argb32, "White");
            _tex.SetPixel(0, 0, (Color32)Color.White);
            _tex.Apply();
        }

        return _tex;
    }

    /// <summary>1.234.567 below ten million; from there the whole millions followed by "KK": the global rule.</summary>
    public static string FormatMoney(int money) => global::Help.FormatMoney(money);
}
