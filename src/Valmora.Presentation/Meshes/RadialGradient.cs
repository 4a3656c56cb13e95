/*
 * Draws a two-colour radial gradient on one quad, with geometry and shader values refreshed
 * separately. Size, proportion and shift changes lead to RebuildMesh, which gets its uv margins
 * from UvMargins; colour, opacity and spread changes lead to UpdateMaterial. The inherited
 * per-frame update calls both, and each returns early unless forced or flagged. ActionUvShiftTo
 * animates the crop simply by writing UvShift, which marks the mesh again.
 */
using System;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// The dark radial shade behind modal dialogs: a quad from its lower-left corner whose uv square a larger
/// <see cref="UvShift"/> crops towards the centre, drawn with a copy of the "Materials/RadialGradient" material.
/// </summary>
public class RadialGradient : GradientMesh
{
    public const string MaterialPath = Shader.RadialGradient;

    private bool _proportional = true;
    private float _uvShift;
    private float _uvSpread;

    public bool Proportional
    {
        get => _proportional;
        set => Mark(ref _proportional, value, DirtyFlags.Mesh);
    }

    public float UvShift
    {
        get => _uvShift;
        set => Mark(ref _uvShift, value, DirtyFlags.Mesh);
    }

    public float UvSpread
    {
        get => _uvSpread;
        set => Mark(ref _uvSpread, value, DirtyFlags.Material);
    }

    protected override void RebuildMesh(bool force)
    {
        if (!force && !_dirty.HasFlag(DirtyFlags.Mesh))
        {
            return;
        }

        _mesh ??= new Mesh("RadialGradient");
        var (w, h) = (_contentSize.X, _contentSize.Y);
        var (u, v) = UvMargins(w, h);
        // Corners run lower left, upper left, upper right, lower right; the uvs below must keep
        // this order, as the triangles index both.
        _mesh.Vertices = [new(0f, 0f, 0f), new(0f, h, 0f), new(w, h, 0f), new(w, 0f, 0f)];
        _mesh.Uv = [new(u, v), new(u, 1f - v), new(1f - u, 1f - v), new(1f - u, v)];
        _mesh.Triangles = [0, 1, 2, 0, 2, 3];
        _mesh.RecalculateBounds();
        Renderer.Mesh = _mesh;
        Renderer.SortingOrder = _sortingOrder;
        _dirty &= ~DirtyFlags.Mesh;
    }

    protected override void UpdateMaterial(bool force)
    {
        if (!force && !_dirty.HasFlag(DirtyFlags.Material))
        {
            return;
        }

        // The copy is made once and kept, so this gradient's values do not tint the shared
        // resource and the base class can destroy it.
        _material ??= new Material(SharedMaterial(), "RadialGradient");
        _material.SetColor("_color1", _color1);
        _material.SetColor("_color2", _color2);
        _material.SetFloat("_opacity", _opacity);
        _material.SetFloat("_spread", _uvSpread);
        Renderer.Material = _material;
        _dirty &= ~DirtyFlags.Material;
    }

    /// <summary>
    /// Margins cut from each side of the uv square. The shorter side gets the larger margin, so the
    /// gradient stays round instead of stretching: at 800 by 400 with shift 0.1, kx is 1 and ky
    /// 0.5, giving u 0.1 and v 0.25 + 0.05 = 0.3, spans of 0.8 and 0.4.
    /// </summary>
    private (float U, float V) UvMargins(float w, float h)
    {
        // A zero or negative side has no usable ratio, so the plain shift serves for both axes.
        if (!_proportional || w <= 0f || h <= 0f)
        {
            return (_uvShift, _uvShift);
        }

        var kx = MathF.Min(1f, w / h);
        var ky = MathF.Min(1f, h / w);
        return (((1f - kx) * 0.5f) + (kx * _uvShift), ((1f - ky) * 0.5f) + (ky * _uvShift));
    }

    /// <summary>The material resource, registered here when the build registered none.</summary>
    private static Material SharedMaterial()
    {
        if (Resources.Load<Material>(MaterialPath) is { } shared)
        {
            return shared;
        }

        // The factory sets no shader values, since UpdateMaterial writes all four on the copy.
        Resources.Register(MaterialPath, () => new Material(Shader.Find(Shader.RadialGradient), "RadialGradient"));
        return Resources.Load<Material>(MaterialPath)!;
    }

    /// <summary>Moves the gradient's <see cref="UvShift"/> to a value over a time.</summary>
    public sealed class ActionUvShiftTo : ActionInterval
    {
        private readonly float _value;
        private float _startValue;
        private float _delta;

        public ActionUvShiftTo(float value, float duration)
            : base(duration) => _value = value;

        /// <summary>
        /// The start value is read here rather than in the constructor, so the move begins from the
        /// shift in force when the action starts. The target must be a RadialGradient, or the cast
        /// throws.
        /// </summary>
        public override void Start(IActionTarget target)
        {
            base.Start(target);
            _startValue = ((RadialGradient)target).UvShift;
            _delta = _value - _startValue;
        }

        public override void Update(float f)
        {
            if (_target is RadialGradient gradient)
            {
                // Going from 0.1 to 0.5, the delta is 0.4 and f = 0.5 gives 0.3.
                gradient.UvShift = _startValue + (_delta * f);
            }
        }
    }
}
