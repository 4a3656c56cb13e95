using Valmora.Engine;

namespace Tween;

/// <summary>The target of tweens run on a bare transform; it has no colour.</summary>
public class TransformTarget : TweenTarget
{
    public Transform Target => Transform;
}
