using Pellan;

namespace Valmora.Game;

/// <summary>The castle picture, which grows with the longest reign.</summary>
public sealed class Castle : KGUI
{
    public const int MAX_TURNS = 280;

    /// <summary>Turns between two castle steps: 5, or 10 from level 32 on.</summary>
    public static int STEP => 5;
}
