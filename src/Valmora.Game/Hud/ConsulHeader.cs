using Pellan;

namespace Valmora.Game;

/// <summary>The audience screen's header: the prompt with its title on a plate.</summary>
public sealed class ConsulHeader : KText
{
    public override void Load() { }

    public void AnimateIn() { }

    public void AnimateOut() { }
}
