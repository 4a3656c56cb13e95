namespace Valmora.Engine;

/// <summary>
/// A colour-correction post effect on the camera of the same object: 1 is full colour, 0 grey. Only the scene camera
/// carries one.
/// </summary>
public sealed class SaturationEffect : Component
{
    private float _saturation = 1f;

    public float Saturation
    {
        get => _saturation;
        set => _saturation = value < 0f ? 0f : value > 1f ? 1f : value;
    }

    /// <summary>The saturation the camera applies now: 1 unless the effect is enabled and active.</summary>
    internal float Effective => IsActiveAndEnabled ? _saturation : 1f;
}
