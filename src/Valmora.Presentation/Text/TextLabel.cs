using System.Collections.Generic;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// The label that draws every text of the game, in white unless told otherwise. Opaque labels of one font share one
/// material; a translucent label owns a private one.
/// </summary>
public partial class TextLabel : MeshLabel
{
    private static readonly List<Material> _cachedMaterials = [];

    public TextLabel()
        : base(Color.White)
    {
    }
}
