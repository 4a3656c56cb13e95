using System;
using System.Collections.Generic;

namespace Calvex;

/// <summary>Type discovery for tools; nothing on the game's path calls it.</summary>
public static class SystemTypeExtensions
{
    /// <summary>
    /// The concrete, non-generic classes of the type's module that can stand for the type, the type itself included
    /// when it qualifies, in the module's order; produced as the sequence is walked.
    /// </summary>
    public static IEnumerable<Type> GetAssignable(this Type type)
    {
        foreach (var candidate in type.Module.GetTypes())
        {
            if (candidate.IsClass && !candidate.IsAbstract && !candidate.IsGenericType && type.IsAssignableFrom(candidate))
            {
                yield return candidate;
            }
        }
    }
}
