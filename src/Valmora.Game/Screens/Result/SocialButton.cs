using Pellan;

namespace Valmora.Game;

/// <summary>A share button that waits, with a waiting indicator in place of its caption, until the picture is taken.</summary>
public sealed class SocialButton : KSpriteButton
{
    public bool Waiting { get; set; }
}
