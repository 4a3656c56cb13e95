using System;
using System.IO;

namespace Valmora.Testing;

/// <summary>Fresh data folders under the temporary folder, one per launch unless a test shares one to relaunch.</summary>
public static class DataFolders
{
    public static string Create()
    {
        var folder = Path.Combine(Path.GetTempPath(), "valmora-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }
}
