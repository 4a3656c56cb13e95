namespace Tween;

/// <summary>Which way a rotation tween turns to reach its angles.</summary>
public enum RotationDirection
{
    Clockwise = 0,
    Counterclockwise = 1,
    ShortestArc = 2,
}
