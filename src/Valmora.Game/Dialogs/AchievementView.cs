using System.Numerics;
using Pellan;

namespace Valmora.Game;

/// <summary>One achievement's row: picture, name, description and progress.</summary>
public sealed class AchievementView : KGUI
{
    public void Load(Achievement achievement, Vector2 size) { }
}
