using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// A label drawn sheared: its own renderer stays off and the mesh is drawn each frame through the object's matrix
/// with two shear terms replaced, so x gains <c>Skew.x</c> × y and y gains <c>Skew.y</c> × x.
/// </summary>
public class TextLabelEx : TextLabel
{
    public Vector2 Skew = Vector2.Zero;

    private MaterialPropertyBlock? _materialPropertyBlock;

    protected override void OnFirstFrame()
    {
        if (renderer is { } r)
        {
            r.Enabled = false;
        }
    }

    protected override void OnUpdate()
    {
        UpdateView(true);
        if (mesh is null || renderer?.Material is not { } material)
        {
            return;
        }

        // Row vectors: M21 is how much y adds to x, M12 how much x adds to y.
        var matrix = transform.LocalToWorld;
        matrix.M21 = Skew.X;
        matrix.M12 = Skew.Y;
        _materialPropertyBlock ??= new MaterialPropertyBlock();
        Graphics.DrawMesh(mesh, matrix, material, SceneObject.Layer, null, SortingOrder, _materialPropertyBlock);
    }
}
