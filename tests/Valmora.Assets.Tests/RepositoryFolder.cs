/*
 * Finds the repository root by climbing from the running test assembly's folder until one holds
 * Valmora.slnx, and throws when none does.
 */
using System;
using System.IO;

namespace Valmora.Assets.Tests;

internal static class RepositoryFolder
{
    public static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Valmora.slnx")))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException("No Valmora.slnx above the test assembly.");
    }
}
