using Valmora.Engine;

namespace Pellan;

/// <summary>
/// One switch between scenes: the additive load of the next scene and the two roots named "SceneRoot". The base
/// swaps at once; subclasses animate the roots and end in the base <see cref="AnimateTranslation"/>.
/// </summary>
public class SceneTranslator
{
    public SceneLoad? SceneLoading;
    public SceneObject? OldScene;
    public SceneObject? NewScene;

    /// <summary>Set when the swap is finished; the manager then merges the scenes.</summary>
    public bool OperationCompete;

    /// <summary>The frame the swap finished in; the manager completes the switch on a later one.</summary>
    internal int CompletedFrame;

    /// <summary>Removes the old root and marks the swap finished.</summary>
    public virtual void AnimateTranslation()
    {
        EngineObject.Destroy(OldScene);
        OperationCompete = true;
        CompletedFrame = Time.FrameCount;
        SceneLoading = null;
    }
}
