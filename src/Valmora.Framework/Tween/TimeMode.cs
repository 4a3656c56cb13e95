namespace Tween;

/// <summary>Which frame time steps a tween; <see cref="Default"/> resolves when the tween is added.</summary>
public enum TimeMode
{
    Default = 0,
    ScaledTime = 1,
    UnscaledTime = 2,
}
