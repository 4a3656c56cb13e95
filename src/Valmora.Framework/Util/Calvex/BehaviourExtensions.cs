using System;
using Valmora.Engine;

namespace Calvex;

/// <summary>Reaching a component's rect transform.</summary>
public static class BehaviourExtensions
{
    /// <summary>
    /// The rect transform of the component's object; without one, none, or a null-reference error "RectTransform"
    /// when the mode holds <see cref="LogMode.Error"/>.
    /// </summary>
    public static RectTransform? GetRectTransform(this Component target, LogMode mode)
    {
        ArgumentNullException.ThrowIfNull(target);
        var rect = target.GetComponent<RectTransform>();
        if (rect is null && (mode & LogMode.Error) != 0)
        {
            // Callers that ask for errors expect the null-reference error that using the missing transform would raise.
#pragma warning disable CA2201
            throw new NullReferenceException("RectTransform");
#pragma warning restore CA2201
        }

        return rect;
    }

    /// <summary>The rect transform of the component's object, added when it has none.</summary>
    public static RectTransform GetOrCreateRectTransform(this Component target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.SceneObject.GetOrAddComponent<RectTransform>();
    }
}
