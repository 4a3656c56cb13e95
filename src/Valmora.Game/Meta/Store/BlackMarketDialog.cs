using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The store dialog with its rewarded-video offer for money.</summary>
public sealed class BlackMarketDialog : PopupDialog
{
    public static BlackMarketDialog Create() => new SceneObject("BlackMarketDialog").AddComponent<BlackMarketDialog>();
}
