using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>An action target's position and rotation, in the parent's space when local and in world space otherwise.</summary>
internal static class Placement
{
    public static Vector3 PositionIn(this Transform transform, bool local) => local ? transform.LocalPosition : transform.Position;

    public static void SetPositionIn(this Transform transform, bool local, Vector3 position)
    {
        if (local)
            transform.LocalPosition = position;
        else
            transform.Position = position;
    }

    /// <summary>The rotation as Euler angles in degrees.</summary>
    public static Vector3 RotationIn(this Transform transform, bool local) => Angles.ToEuler(local ? transform.LocalRotation : transform.Rotation);

    public static void SetRotationIn(this Transform transform, bool local, Vector3 angles)
    {
        if (local)
            transform.LocalRotation = Angles.FromEuler(angles);
        else
            transform.Rotation = Angles.FromEuler(angles);
    }
}
