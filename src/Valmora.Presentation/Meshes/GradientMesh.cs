/*
 * Holds the size, two colours and opacity of a gradient quad and defers the redraw. Setters only
 * record a change; OnUpdate then calls UpdateView, which runs the subclass's RebuildMesh and
 * UpdateMaterial in that order. Both run when either flag is set, so each override has to test its
 * own flag and clear it when done, or the work would repeat every frame.
 */
using System;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// A quad whose colours a gradient material blends. Changes are collected in dirty flags and applied at most once
/// a frame, or at once through <see cref="UpdateView"/>. Its opacity and its colour's alpha stay in step, so the
/// opacity actions fade it.
/// </summary>
public abstract class GradientMesh : KGUI
{
    protected Vector2 _contentSize = new(400f, 400f);
    protected Color _color1 = Color.White;
    protected Color _color2 = new(0.5f, 0.5f, 0.5f, 1f);
    protected float _opacity = 1f;
    protected Mesh? _mesh;
    protected Material? _material;
    /// <summary>
    /// Both flags start set, so the first update builds the mesh and the material without being
    /// forced.
    /// </summary>
    protected DirtyFlags _dirty = DirtyFlags.Mesh | DirtyFlags.Material;

    private MeshRenderer? _meshRenderer;

    [Flags]
    public enum DirtyFlags : byte
    {
        None = 0,
        Mesh = 1,
        Material = 2,
    }

    public MeshRenderer Renderer => _meshRenderer ??= GetComponent<MeshRenderer>() ?? AddComponent<MeshRenderer>();

    public Vector2 ContentSize
    {
        get => _contentSize;
        set => Mark(ref _contentSize, value, DirtyFlags.Mesh);
    }

    public Color Color1
    {
        get => _color1;
        set => Mark(ref _color1, value, DirtyFlags.Material);
    }

    public Color Color2
    {
        get => _color2;
        set => Mark(ref _color2, value, DirtyFlags.Material);
    }

    public float Opacity
    {
        get => _opacity;
        set
        {
            if (_opacity != value)
            {
                _opacity = value;
                _color = _color with { A = value };
                _dirty |= DirtyFlags.Material;
            }
        }
    }

    public override Color Color
    {
        get => _color;
        set
        {
            _color = value;
            // Only a change of alpha marks the material; a new RGB alone is just stored. From
            // opacity 1, a colour with alpha 0.35 sets the opacity to 0.35 and marks it.
            if (value.A != _opacity)
            {
                _opacity = value.A;
                _dirty |= DirtyFlags.Material;
            }
        }
    }

    public void UpdateView(bool force)
    {
        if (force || _dirty != DirtyFlags.None)
        {
            RebuildMesh(force);
            UpdateMaterial(force);
        }
    }

    protected abstract void RebuildMesh(bool force);

    protected abstract void UpdateMaterial(bool force);

    protected override void OnUpdate() => UpdateView(false);

    /// <summary>
    /// The mesh and material are destroyed here, so a subclass must store its own instances in
    /// these fields, not shared resources.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        EngineObject.Destroy(_mesh);
        EngineObject.Destroy(_material);
    }

    protected void Mark<T>(ref T field, T value, DirtyFlags flag)
    {
        if (!Equals(field, value))
        {
            field = value;
            _dirty |= flag;
        }
    }
}
