namespace Pellan;

/// <summary>The coordinates of a screenshot rectangle.</summary>
public enum ViewType
{
    Screen = 0,
    World = 1,
    Local = 2,
}
