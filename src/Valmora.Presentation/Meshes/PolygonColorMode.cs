namespace Pellan;

public enum PolygonColorMode
{
    /// <summary>The colour goes into the vertex colours; every polygon shares one material.</summary>
    Mesh = 0,

    /// <summary>The polygon owns a material carrying the colour.</summary>
    Material = 1,
}
