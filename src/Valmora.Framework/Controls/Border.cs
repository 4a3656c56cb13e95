namespace Orvo.Controls;

/// <summary>A side of a scroll area's content extent.</summary>
public enum Border
{
    Top = 0,
    Right = 1,
    Bottom = 2,
    Left = 3,
}
