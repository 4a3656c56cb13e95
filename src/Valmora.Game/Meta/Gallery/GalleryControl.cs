using Pellan;

namespace Valmora.Game;

/// <summary>The gallery of the historic persons met, page by page.</summary>
public sealed class GalleryControl : KGUI, IGameState
{
    public void SaveState(GameSession session) { }

    public void LoadState(GameSession session) { }

    void IGameState.Close(SystemAction callBack) { }
}
