using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>A speech cloud around a piece of content.</summary>
public sealed class TalkCloud : KGUI
{
    public static TalkCloud Create(SceneObject parent, KGUI content, Vector3 localPosition, string atlas, string sprite, Color cloudColor, bool flip, bool center, bool buildCollider, bool thin, SpriteAnchor anchor) =>
        new SceneObject("TalkCloud").AddComponent<TalkCloud>();

    public void AnimateIn(SystemAction? callBack) { }

    public void Destroy(SystemAction? callBack, float callBackDelay) { }
}
