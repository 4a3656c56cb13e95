using Orvo;

namespace Tween;

public sealed partial class TweenManager
{
    /// <summary>The manager's lists, which tweens may change while the manager walks them.</summary>
    public sealed class MutableList<T> : WalkableList<T>;
}
