using System.Numerics;

namespace Valmora.Engine;

/// <summary>A 2D shape on the object's plane that touches can hit. Shapes are in the object's local space.</summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>False for a shape that only marks an area (a catcher of particles, say): touches pass through it.</summary>
    public bool ReceivesTouches { get; set; } = true;

    /// <summary>Whether the world point lies on the shape; z is ignored.</summary>
    public bool OverlapPoint(Vector2 world)
    {
        var local = Transform.InverseTransformPoint(new Vector3(world, Transform.Position.Z));
        var scale = Transform.LossyScale;
        if (scale.X == 0f || scale.Y == 0f)
        {
            return false;
        }

        return ContainsLocal(new Vector2(local.X, local.Y) - Offset);
    }

    /// <summary>Whether a point relative to the shape's offset lies on the shape.</summary>
    protected abstract bool ContainsLocal(Vector2 point);

    private protected override void OnActivationChanged(bool active) => World.Touch.SetRegistered(this, active);
}
