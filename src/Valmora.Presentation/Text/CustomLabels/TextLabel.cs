using System;
using System.Collections.Generic;
using Pellan;
using Valmora.Engine;

namespace CustomLabels;

/// <summary>
/// The label for objects laid out by rectangles: it draws like the game's label, in black unless told otherwise,
/// and can take its wrap limits from its rectangle (<see cref="RectBindMode.FitIn"/>) or give the rectangle the
/// text's size (<see cref="RectBindMode.DriveSize"/>). Its mesh carries per-character normals for the shader
/// variants that animate single characters, and tweens can drive it directly.
/// </summary>
public partial class TextLabel : MeshLabel
{
    private static readonly List<Material> _cachedMaterials = [];

    private ShaderVariant _fxVariant = ShaderVariant.Alpha;
    private readonly DrivenRectTracker _tracker = new();
    private RectBindMode _rectBind = RectBindMode.None;
    private RectTransform? _rTransform;

    public TextLabel()
        : base(new Color(0f, 0f, 0f, 1f))
    {
    }

    /// <summary>Raised with the label as sender after every mesh rebuild.</summary>
    public event EventHandler? OnRebuilded;

    /// <summary>Wraps at this width; a negative value counts as 0 (no wrapping).</summary>
    public override int MaxWidth { get => base.MaxWidth; set => base.MaxWidth = Math.Max(0, value); }

    /// <summary>Limits the lines to this height; a negative value counts as 0 (no limit).</summary>
    public override int MaxHeight { get => base.MaxHeight; set => base.MaxHeight = Math.Max(0, value); }

    public ShaderVariant FxVariant
    {
        get => _fxVariant;
        set
        {
            if (_fxVariant != value)
            {
                _fxVariant = value;
                UpdateFxVariant();
            }
        }
    }

    /// <summary>The object's rect transform, found once it exists; the label then follows its size changes.</summary>
    public RectTransform? rectTransform
    {
        get
        {
            if (!_rTransform.IsAlive() && GetComponent<RectTransform>() is { } found)
            {
                _rTransform = found;
                found.DimensionsChanged += OnRectDimensionsChanged;
            }

            return _rTransform.OrNull();
        }
    }

    public MeshRenderer? Renderer => renderer;

    public void SetDity(DirtyFlags flags) => PendingWork |= flags;

    public void ForceRebuildAndUpdate()
    {
        PendingWork = DirtyFlags.All;
        UpdateView(true);
    }

    protected override bool WritesNormals => true;

    protected override bool PadsUv => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        _ = rectTransform;
    }

    protected override void OnFirstFrame() => UpdateFxVariant();

    // Under FitIn the label waits for the frame's layout and builds after it.
    protected override void OnUpdate()
    {
        if (_rectBind != RectBindMode.FitIn)
        {
            UpdateView(true);
        }
    }

    protected override void OnLateUpdate()
    {
        if (_rectBind == RectBindMode.FitIn)
        {
            UpdateView(true);
        }
    }

    protected override void OnMeshRebuilt()
    {
        if (_rectBind == RectBindMode.DriveSize && rectTransform is { } rect)
        {
            rect.SizeDelta = Size;
            rect.RequestLayout();
        }

        OnRebuilded?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_rTransform is { } rect)
        {
            rect.DimensionsChanged -= OnRectDimensionsChanged;
        }

        _tracker.Clear();
        Tween.TweenManager.Instance.RemoveTarget(this);
    }
}
