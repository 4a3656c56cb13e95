using Pellan;

namespace Valmora.Game;

/// <summary>The tutorial's pointing hand; the last one made is the instance.</summary>
public sealed class TutorialHand : KSprite
{
    public static TutorialHand? Instance { get; private set; }
}
