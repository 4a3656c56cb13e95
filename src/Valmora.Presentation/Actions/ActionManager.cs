using System;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// Holds the running actions of every target and steps them once a frame. Targets keep the order in which they first
/// received an action; a target's actions keep the order in which they were added. Both lists are walked in place,
/// so actions added during a step are reached in the same frame and removals never skip one.
/// </summary>
public sealed partial class ActionManager
{
    private readonly MutableList<Entry> _entries = new();

    /// <summary>Appends the action to the target's list and starts it at once: start values are read now.</summary>
    public void AddAction(IActionTarget target, Pellan.Action action)
    {
        var entry = Find(target);
        if (entry is null)
        {
            entry = new Entry(target);
            _entries.Add(entry);
        }

        entry.Actions.Add(action);
        action.Start(target);
    }

    /// <summary>Stops and removes this action object of the target; nothing when the target does not run it.</summary>
    public void RemoveAction(IActionTarget target, Pellan.Action action)
    {
        if (Find(target) is { } entry)
        {
            Remove(entry, action);
        }
    }

    /// <summary>Stops and removes the target's first action, in the order added, whose tag is <paramref name="actionTag"/>.</summary>
    public void RemoveAction(IActionTarget target, int actionTag)
    {
        if (Find(target) is { } entry)
        {
            Remove(entry, FindTagged(entry, actionTag));
        }
    }

    /// <summary>Stops every action of the target, in order, and forgets the target.</summary>
    public void RemoveTarget(IActionTarget target)
    {
        if (Find(target) is not { } entry)
        {
            return;
        }

        var actions = entry.Actions;
        for (var i = 0; i < actions.Count; i++)
        {
            actions[i].Stop();
        }

        actions.Clear();
        entry.Target = null;
        _entries.Remove(entry);
    }

    /// <summary>Steps every running action by <paramref name="dt"/> seconds; an action done after its step leaves.</summary>
    public void Update(float dt)
    {
        if (_entries.Count == 0)
        {
            return;
        }

        _entries.BeginEnum();
        while (_entries.NextItem(out var entry))
        {
            StepEntry(entry, dt);
        }

        _entries.EndEnum();
    }

    private void StepEntry(Entry entry, float dt)
    {
        var actions = entry.Actions;
        actions.BeginEnum();
        while (actions.NextItem(out var action))
        {
            if (!TryStep(action, dt) || action.isDone)
            {
                Remove(entry, action);
            }
        }

        actions.EndEnum();
    }

    /// <summary>An action that throws is logged and then leaves, so it cannot fail again on every frame.</summary>
    private static bool TryStep(Pellan.Action action, float dt)
    {
        try
        {
            action.Step(dt);
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
    }

    /// <summary>
    /// Stops the action first, then takes it out; an entry left empty is forgotten. An action that is no longer in
    /// the list (its own step stopped its target) has had its stop already and is left alone.
    /// </summary>
    private void Remove(Entry entry, Pellan.Action? action)
    {
        var actions = entry.Actions;
        if (action is null || actions.IndexOf(action) < 0)
        {
            return;
        }

        action.Stop();
        var index = actions.IndexOf(action);
        if (index < 0)
        {
            return;
        }

        actions.RemoveAt(index);
        if (actions.Count == 0)
        {
            actions.Clear();
            entry.Target = null;
            _entries.Remove(entry);
        }
    }

    private static Pellan.Action? FindTagged(Entry entry, int tag)
    {
        var actions = entry.Actions;
        for (var i = 0; i < actions.Count; i++)
        {
            if (actions[i].Tag == tag)
            {
                return actions[i];
            }
        }

        return null;
    }

    private Entry? Find(IActionTarget target)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (ReferenceEquals(_entries[i].Target, target))
            {
                return _entries[i];
            }
        }

        return null;
    }
}
