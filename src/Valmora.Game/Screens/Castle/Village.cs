using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The village at the castle's feet; it stays as it is.</summary>
public sealed class Village : Component
{
    public KSprite[] Houses = [];

    public void AnimateIn()
    {
    }
}
