namespace Pellan;

public sealed partial class ActionManager
{
    /// <summary>The running actions of one target, in the order they were added.</summary>
    public sealed class Entry
    {
        public Entry(IActionTarget target) => Target = target;

        /// <summary>Cleared when the entry's last action leaves.</summary>
        public IActionTarget? Target { get; internal set; }

        public MutableList<Pellan.Action> Actions { get; } = new();
    }
}
