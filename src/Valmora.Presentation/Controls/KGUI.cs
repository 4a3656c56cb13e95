using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// The base of every control built in code: an action target that a screen configures through its fields and
/// then builds with <see cref="Load"/>. A control nobody loaded loads itself at its first frame.
/// </summary>
public class KGUI : ActionObject
{
    protected int _sortingOrder;
    protected bool _isLoaded;

    /// <summary>Set by screens while they ignore input; no control reads it.</summary>
    public bool IsLocked;

    /// <summary>Runs when the control is destroyed, after its actions are dropped.</summary>
    public SystemAction? OnDestroyCallback;

    public bool IsLoaded => _isLoaded;

    /// <summary>The base draws nothing, so it only stores the order; controls forward it to what they draw.</summary>
    public virtual int SortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = value;
    }

    public virtual int Layer
    {
        get => SceneObject.Layer;
        set => SceneObject.Layer = value;
    }

    /// <summary>Marks the control loaded; controls call it last in their own <c>Load</c>.</summary>
    public virtual void Load() => _isLoaded = true;

    /// <summary>Closes the control; the base does nothing and does not call back.</summary>
    public virtual void Close(SystemAction? callBack)
    {
    }

    /// <summary>
    /// Places the control in world space; per axis x and y a value above 1 is a coordinate, a negative one counts
    /// back from the native size and one from 0 to 1 is a fraction of it. z is used as it is.
    /// </summary>
    public void NativePosition(float x, float y, float z)
    {
        var size = Zarvik.Help.ScreenSize;
        transform.Position = new Vector3(Native(x, size.X), Native(y, size.Y), z);
    }

    public void NativePosition(Vector3 v) => NativePosition(v.X, v.Y, v.Z);

    protected override void OnFirstFrame()
    {
        if (!_isLoaded)
        {
            Load();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnDestroyCallback?.Invoke();
    }

    private static float Native(float v, float size) => v > 1f ? v : v < 0f ? size + v : v * size;
}
