namespace Pellan;

/// <summary>How a stack panel lays its children out: in a row or in a column.</summary>
public enum Orientation
{
    Horizontal = 0,
    Vertical = 1,
}
