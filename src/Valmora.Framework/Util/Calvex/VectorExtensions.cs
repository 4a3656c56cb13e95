using System.Numerics;

namespace Calvex;

/// <summary>
/// The utility package's copy of the vector operations, plus <see cref="SetXY(Vector3, float, float)"/>. Code that
/// imports this namespace and calls a shared name as an extension must name the class it means.
/// </summary>
public static class VectorExtensions
{
    public static Vector3 Translate(this Vector3 v, float dx, float dy, float dz) => VectorsExtensions.Translate(v, dx, dy, dz);

    public static Vector3 Translate(this Vector3 v, Vector3 delta) => VectorsExtensions.Translate(v, delta);

    public static Vector3 Translate(this Vector3 v, Vector2 delta) => VectorsExtensions.Translate(v, delta);

    public static Vector2 Translate(this Vector2 v, float dx, float dy) => VectorsExtensions.Translate(v, dx, dy);

    public static Vector2 Translate(this Vector2 v, Vector2 delta) => VectorsExtensions.Translate(v, delta);

    public static Vector3 Translate(this Vector2 v, float dx, float dy, float dz) => VectorsExtensions.Translate(v, dx, dy, dz);

    public static Vector3 SetX(this Vector3 v, float x) => VectorsExtensions.SetX(v, x);

    public static Vector3 SetY(this Vector3 v, float y) => VectorsExtensions.SetY(v, y);

    public static Vector3 SetZ(this Vector3 v, float z) => VectorsExtensions.SetZ(v, z);

    public static Vector2 SetX(this Vector2 v, float x) => VectorsExtensions.SetX(v, x);

    public static Vector2 SetY(this Vector2 v, float y) => VectorsExtensions.SetY(v, y);

    public static Vector3 SetXY(this Vector3 v, float x, float y) => new(x, y, v.Z);

    public static Vector3 SetXY(this Vector3 v, Vector2 xy) => new(xy.X, xy.Y, v.Z);

    public static bool CompareTo(this Vector3 a, Vector3 b, float EPSILON) => VectorsExtensions.CompareTo(a, b, EPSILON);

    public static bool CompareTo(this Vector2 a, Vector2 b, float EPSILON) => VectorsExtensions.CompareTo(a, b, EPSILON);
}
