namespace Valmora.Engine;

/// <summary>The layout a texture reports. Pixels are always kept as RGBA32 in memory.</summary>
public enum TextureFormat
{
    Rgba32,
    Argb32,
    Rgb24,
    Alpha8,
}
