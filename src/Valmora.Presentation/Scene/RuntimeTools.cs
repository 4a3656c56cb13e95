using System.IO;
using Valmora.Engine;
using Valmora.Engine.Assets;
using Valmora.Engine.Text;

namespace Pellan;

/// <summary>
/// Small tools of the presentation: plain textures and the shade material, loaders that log what is missing, unit
/// conversion, a ready-made pulse and layer setting for whole trees. The quad meshes are in the other half.
/// </summary>
public static partial class RuntimeTools
{
    private const float DefaultDpi = 160f;
    private const float InchMeters = 0.0254f;

    private static Texture2D? _shadeTexture2D;
    private static Texture2D? _whiteTexture2D;
    private static Material? _shadeMaterial;

    /// <summary>A 2 x 2 transparency texture of black at 0.6, made once.</summary>
    public static Texture2D ShadeTexture2D =>
        _shadeTexture2D ??= ColorPlaneTexture2D(new Color(0f, 0f, 0f, 0.6f), TextureFormat.Alpha8);

    public static Texture2D WhiteTexture2D => _whiteTexture2D ??= ColorPlaneTexture2D(Color.White, TextureFormat.Alpha8);

    public static Material ShadeMaterial =>
        _shadeMaterial ??= new Material(Shader.Find(Shader.SpritesDefault), "Shade") { MainTexture = ShadeTexture2D };

    /// <summary>A new 2 x 2 texture of one colour, applied.</summary>
    public static Texture2D ColorPlaneTexture2D(Color c, TextureFormat tf)
    {
        var texture = new Texture2D(2, 2, tf, "ColorPlane");
        texture.Fill((Color32)c);
        texture.Apply();
        return texture;
    }

    /// <summary>The atlas at <paramref name="path"/>; a missing one is logged and, when asked, thrown.</summary>
    public static Atlas? LoadSpriteCollectionData(string path, bool throwException) =>
        LoadOrReport(Resources.Load<Atlas>(path), $"Atlas '{path}' is not found", throwException);

    public static Font? LoadFontData(string path, bool throwException) =>
        LoadOrReport(Resources.Load<Font>(path), $"Font '{path}' is not found", throwException);

    /// <summary>The screen's dots per inch, 160 when it reports none.</summary>
    public static float GetDPI() => Screen.Dpi > 0f ? Screen.Dpi : DefaultDpi;

    public static float MetersToPoints(float m) => m / InchMeters * GetDPI() / SceneController.Instance!.PixelsPerMeter;

    /// <summary>
    /// An endless pulse, not yet run: a sine-eased growth by <paramref name="scaleBy"/> over
    /// <paramref name="period"/> and back (0 stands for 0.05 and 0.8 s).
    /// </summary>
    public static ActionRepeatForever CreatePulseAction(int tag, float scaleBy, float period)
    {
        scaleBy = scaleBy == 0f ? 0.05f : scaleBy;
        period = period == 0f ? 0.8f : period;
        var pulse = new ActionSequence(
            new ActionEaseSinInOut(new ActionScaleBy(scaleBy, period, Axes.All)),
            new ActionEaseSinInOut(new ActionScaleBy(-scaleBy, period, Axes.All)));
        return new ActionRepeatForever(pulse) { Tag = tag };
    }

    /// <summary>Sets the layer of the object and, with <paramref name="recurse"/>, of its tree, depth first.</summary>
    public static void SetLayer(SceneObject obj, int layer, bool recurse)
    {
        obj.Layer = layer;
        if (!recurse)
        {
            return;
        }

        foreach (var child in obj.Transform.Children)
        {
            SetLayer(child.SceneObject, layer, true);
        }
    }

    private static T? LoadOrReport<T>(T? loaded, string missing, bool throwException)
        where T : class
    {
        if (loaded is not null)
        {
            return loaded;
        }

        Log.Error(missing);
        return throwException ? throw new FileNotFoundException(missing) : null;
    }
}
