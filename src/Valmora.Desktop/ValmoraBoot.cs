using Valmora.Game;

namespace Valmora.Desktop;

/// <summary>The game itself: its scenes and templates, starting with the loading scene.</summary>
internal sealed class ValmoraBoot : IGameBoot
{
    public string FirstScene => GameBoot.FirstScene;

    public void Register() => GameBoot.Register();
}
