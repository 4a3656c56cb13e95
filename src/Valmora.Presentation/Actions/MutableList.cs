using Orvo;

namespace Pellan;

/// <summary>The action manager's lists, which actions may change while the manager walks them.</summary>
public sealed class MutableList<T> : WalkableList<T>;
