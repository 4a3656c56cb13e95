using System;

namespace Orvo.Cms.Api.Legacy;

/// <summary>
/// Decides whether a file name from the package list stays inside the container once it is appended to the
/// container's address. The name comes from the server, so it is checked as a server would read it: with
/// percent-escapes undone (repeatedly, against double escaping) and backslashes taken as slashes.
/// Sub-folders are fine; a rooted name, a segment of only dots or a control character is not.
/// </summary>
public static class ContainerFileName
{
    // Deeper escaping than this is refused rather than unwrapped further.
    private const int MaxUnescapeRounds = 4;

    public static bool IsInside(string? name)
    {
        if (string.IsNullOrWhiteSpace(name) || !TryUnescape(name, out var path))
        {
            return false;
        }

        path = path.Replace('\\', '/');
        if (path.StartsWith('/'))
        {
            return false;
        }

        foreach (var segment in path.Split('/'))
        {
            if (IsDotsOnly(segment) || ContainsControl(segment))
            {
                return false;
            }
        }

        return true;
    }

    private static bool TryUnescape(string name, out string path)
    {
        path = name;
        for (var round = 0; round < MaxUnescapeRounds; round++)
        {
            var unescaped = Uri.UnescapeDataString(path);
            if (unescaped == path)
            {
                return true;
            }

            path = unescaped;
        }

        return false;
    }

    // Some servers drop trailing dots and spaces, so "..." and ". ." are read as "..".
    private static bool IsDotsOnly(string segment) => segment.Length > 0 && segment.TrimEnd('.', ' ').Length == 0;

    private static bool ContainsControl(string segment)
    {
        foreach (var c in segment)
        {
            if (char.IsControl(c))
            {
                return true;
            }
        }

        return false;
    }
}
