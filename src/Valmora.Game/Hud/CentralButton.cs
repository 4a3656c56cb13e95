using Pellan;

namespace Valmora.Game;

/// <summary>The HUD's central button: audience, consul or the brokers' board, with its side buttons and badges.</summary>
public sealed class CentralButton : KSpriteButton
{
    public enum Types
    {
        Audience = 0,
        Consul = 1,
        Stuff = 2,
    }

    public void SetType(Types value, SystemAction? action) { }

    public void Show(bool force) { }

    public void Show(Types value, SystemAction? action) { }

    public void Hide(SystemAction? callBack = null) { }

    public void ShowNotification() { }

    public void HideNotification() { }
}
