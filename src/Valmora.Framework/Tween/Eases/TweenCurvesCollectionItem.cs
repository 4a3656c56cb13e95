using System;
using Valmora.Engine;

namespace Tween;

/// <summary>A curve under a tag; a new item holds the straight line from (0, 0) to (1, 1).</summary>
public sealed class TweenCurvesCollectionItem
{
    private KeyframeCurve _curve;

    public TweenCurvesCollectionItem()
        : this(string.Empty)
    {
    }

    public TweenCurvesCollectionItem(string tag)
    {
        Tag = tag;
        _curve = KeyframeCurve.Linear(0f, 0f, 1f, 1f);
    }

    public TweenCurvesCollectionItem(string tag, KeyframeCurve curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        Tag = tag;
        _curve = curve;
    }

    public string Tag { get; set; }

    /// <summary>Setting none is ignored.</summary>
    public KeyframeCurve Curve
    {
        get => _curve;
        set => _curve = value ?? _curve;
    }
}
