namespace Valmora.Engine.Assets;

/// <summary>One texture page of an atlas: its file beside the descriptor and its size in texels.</summary>
public sealed record AtlasPage(string File, int Width, int Height);
