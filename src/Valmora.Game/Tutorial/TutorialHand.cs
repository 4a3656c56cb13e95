using Pellan;

namespace Valmora.Game;

/// <summary>The tutorial's pointing hand.</summary>
public sealed class TutorialHand : KSprite
{
    /// <summary>The hand created last, or none.</summary>
    public static TutorialHand? Instance { get; private set; }
}
