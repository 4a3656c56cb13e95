using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The two sound switches (effects and music) with their captions.</summary>
public sealed class AudioControl : KGUI
{
    public static AudioControl Create(string spritesCollection, float space) =>
        new SceneObject("AudioControl").AddComponent<AudioControl>();

    public void UpdateText() { }

    public void HideText() { }
}
