using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The overlay through which every screen shows its first-time hints, one queued step at a time.</summary>
public sealed class TutorialControl : KGUI
{
    public static TutorialControl Instance => new SceneObject("Tutor").AddComponent<TutorialControl>();

    public void AddStep(string text, SystemAction? callBack = null, Vector3? handTarget = null, bool flipHand = false) { }

    public void SkipStep() { }

    public void CreateHand(Vector3 position, bool flip) { }
}
