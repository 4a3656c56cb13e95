/*
 * Keeps the manager's records of what runs: one entry per target, holding a list that pairs each
 * tween with its clock. The manager finds records here to stop tweens and walks them each frame.
 * Since a step may drop records mid-walk, a null Target or a set Removed marks those already gone.
 */
namespace Tween;

public sealed partial class TweenManager
{
    /// <summary>One target with running tweens, in order of addition.</summary>
    public sealed class TargetEntry
    {
        public TargetEntry(ITarget target) => Target = target;

        public ITarget? Target { get; private set; }

        public MutableList<TweenEntry> Tweens { get; } = new();

        public void Clear()
        {
            Tweens.Clear();
            // With null here, the manager's lookup no longer matches this entry and its frame walk
            // skips it.
            Target = null;
        }

        internal TweenEntry? Find(BaseTween tween)
        {
            for (var i = 0; i < Tweens.Count; i++)
            {
                if (ReferenceEquals(Tweens[i].Tween, tween))
                {
                    return Tweens[i];
                }
            }

            return null;
        }

        /// <summary>
        /// Tags may repeat; the earliest added match wins.
        /// </summary>
        internal TweenEntry? Find(int tag)
        {
            for (var i = 0; i < Tweens.Count; i++)
            {
                if (Tweens[i].Tween.Tag == tag)
                {
                    return Tweens[i];
                }
            }

            return null;
        }
    }

    /// <summary>One running tween; its time mode is resolved, never <see cref="TimeMode.Default"/>.</summary>
    public sealed class TweenEntry
    {
        public TweenEntry(BaseTween tween, TimeMode timeMode)
        {
            Tween = tween;
            TimeMode = timeMode;
        }

        public BaseTween Tween { get; }

        public TimeMode TimeMode { get; }

        /// <summary>
        /// Checked after a step, so a tween removed during its own step is not stopped and removed
        /// again.
        /// </summary>
        public bool Removed { get; set; }
    }
}
