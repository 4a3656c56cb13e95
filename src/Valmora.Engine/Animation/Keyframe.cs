namespace Valmora.Engine;

/// <summary>A point of a <see cref="KeyframeCurve"/>: a value at a time, with the slopes that arrive and leave.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
