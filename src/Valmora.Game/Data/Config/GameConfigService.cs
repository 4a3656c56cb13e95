using Orvo.Cms;
using Orvo.Json;

namespace Pellan;

/// <summary>
/// The game's section of the remote configuration, "gameconfig". The server may carry one, but the game takes no
/// setting from it: its few settings are constants, so neither the local nor the remote section changes anything.
/// </summary>
public sealed class GameConfigService : CustomConfigCmsService
{
    public const bool CrossPromoEnabled = false;

    public override string ServiceIdentifier => "gameconfig";

    protected override void FillProperties(JsonObject data)
    {
    }
}
