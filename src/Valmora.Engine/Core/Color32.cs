namespace Valmora.Engine;

/// <summary>A colour of four bytes, the pixel format of textures.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A);
