using System;
using Valmora.Engine;

namespace Tween;

/// <summary>Reshapes the progress by a keyframe curve, evaluated at f.</summary>
public class EaseCurve : TweenEase
{
    protected readonly KeyframeCurve _curve;

    public EaseCurve(KeyframeCurve curve, TweenInterval tween)
        : base(tween)
    {
        ArgumentNullException.ThrowIfNull(curve);
        _curve = curve;
    }

    /// <summary>Takes the curve tagged <paramref name="curveTag"/> in the shared curve collection.</summary>
    public EaseCurve(string curveTag, TweenInterval tween)
        : this(FindCurve(curveTag), tween)
    {
    }

    public override void Update(float f) => _tween.Update(_curve.Evaluate(f));

    private static KeyframeCurve FindCurve(string curveTag) =>
        TweenCurvesCollection.Instance?.FindItem(curveTag)?.Curve
        ?? throw new MissingMemberException($"There is no tween curve with tag '{curveTag}'");
}
