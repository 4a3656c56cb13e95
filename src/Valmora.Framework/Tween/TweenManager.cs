using System;
using Valmora.Engine;

namespace Tween;

/// <summary>
/// Steps every running tween once a frame, grouped by target in order of first use. The walks run over the live
/// lists: tweens added during a step are reached in the same frame, and removals adjust the walk instead of copying.
/// </summary>
public sealed partial class TweenManager
{
    private static TweenManager? _instance;

    private readonly MutableList<TargetEntry> _targets = new();

    public static TweenManager Instance => _instance ??= new TweenManager();

    /// <summary>How <see cref="TimeMode.Default"/> resolves: unscaled time when set, else scaled time.</summary>
    public bool IgnoreTimeScaleByDefault { get; set; }

    /// <summary>Starts the tween on the target. The same tween object added twice runs twice.</summary>
    public void AddTween(ITarget target, BaseTween tween, TimeMode timeMode)
    {
        var entry = Find(target);
        if (entry is null)
        {
            entry = new TargetEntry(target);
            _targets.Add(entry);
        }

        if (timeMode == TimeMode.Default)
        {
            timeMode = IgnoreTimeScaleByDefault ? TimeMode.UnscaledTime : TimeMode.ScaledTime;
        }

        entry.Tweens.Add(new TweenEntry(tween, timeMode));
        tween.Start(target);
    }

    /// <summary>Stops and forgets the first entry of this tween on the target; nothing when there is none.</summary>
    public void RemoveTween(ITarget target, BaseTween tween)
    {
        if (Find(target) is { } entry && entry.Find(tween) is { } found)
        {
            Remove(entry, found);
        }
    }

    /// <summary>Stops and forgets the first tween on the target whose tag is <paramref name="tweenTag"/>.</summary>
    public void RemoveTween(ITarget target, int tweenTag)
    {
        if (Find(target) is { } entry && entry.Find(tweenTag) is { } found)
        {
            Remove(entry, found);
        }
    }

    /// <summary>Stops every tween of the target and forgets the target.</summary>
    public void RemoveTarget(ITarget target)
    {
        if (Find(target) is not { } entry)
        {
            return;
        }

        var tweens = entry.Tweens;
        for (var i = 0; i < tweens.Count; i++)
        {
            tweens[i].Tween.Stop();
            tweens[i].Removed = true;
        }

        entry.Clear();
        _targets.Remove(entry);
    }

    /// <summary>The per-frame step. A target whose component has died has its tweens stopped and is forgotten.</summary>
    public void Update()
    {
        if (_targets.Count == 0)
        {
            return;
        }

        _targets.BeginEnum();
        while (_targets.NextItem(out var entry))
        {
            if (entry.Target is not { } target)
            {
                continue;
            }

            if (!target.IsAlive())
            {
                RemoveTarget(target);
                continue;
            }

            StepTarget(entry);
        }

        _targets.EndEnum();
    }

    /// <summary>An exception ends this target's walk for the frame; its later tweens wait for the next one.</summary>
    private void StepTarget(TargetEntry entry)
    {
        var tweens = entry.Tweens;
        tweens.BeginEnum();
        while (tweens.NextItem(out var item))
        {
            try
            {
                item.Tween.Step(item.TimeMode == TimeMode.UnscaledTime ? Time.UnscaledDelta : Time.Delta);
                if (item.Tween.Done && !item.Removed)
                {
                    Remove(entry, item);
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, entry.Target);
                if (!item.Removed)
                {
                    RemoveAfterFailure(entry, item);
                }

                break;
            }
        }

        tweens.EndEnum();
    }

    private void Remove(TargetEntry entry, TweenEntry item)
    {
        try
        {
            item.Tween.Stop();
        }
        finally
        {
            Forget(entry, item);
        }
    }

    /// <summary>A tween that failed may fail again when it is stopped; it is forgotten all the same.</summary>
    private void RemoveAfterFailure(TargetEntry entry, TweenEntry item)
    {
        try
        {
            Remove(entry, item);
        }
        catch (Exception e)
        {
            Log.Exception(e, entry.Target);
        }
    }

    private void Forget(TargetEntry entry, TweenEntry item)
    {
        item.Removed = true;
        entry.Tweens.Remove(item);
        if (entry.Tweens.Count == 0)
        {
            entry.Clear();
            _targets.Remove(entry);
        }
    }

    private TargetEntry? Find(ITarget target)
    {
        for (var i = 0; i < _targets.Count; i++)
        {
            if (ReferenceEquals(_targets[i].Target, target))
            {
                return _targets[i];
            }
        }

        return null;
    }
}
