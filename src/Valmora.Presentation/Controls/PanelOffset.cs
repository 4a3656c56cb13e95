using System.Numerics;

namespace Pellan;

/// <summary>An empty row of fixed height that spaces a stack panel's rows; it draws nothing.</summary>
public class PanelOffset : KGUI
{
    public int Height;

    /// <summary>(0, <see cref="Height"/>); setting keeps the whole part of the height and ignores the width.</summary>
    public override Vector2 Size
    {
        get => new(0f, Height);
        set => Height = (int)value.Y;
    }
}
