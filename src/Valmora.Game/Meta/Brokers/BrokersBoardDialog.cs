using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The upgrade dialog of the brokers' board.</summary>
public sealed class BrokersBoardDialog : PopupDialog
{
    public static BrokersBoardDialog Create(BrokersBoard.Level current, BrokersBoard.Level next, DialogHandler? result) =>
        new SceneObject("BrokersBoardDialog").AddComponent<BrokersBoardDialog>();
}
