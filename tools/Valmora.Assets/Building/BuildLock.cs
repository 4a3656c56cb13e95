using System;
using System.IO;
using System.Threading;

namespace Valmora.Assets.Building;

/// <summary>Keeps two builds (parallel projects of one solution build) from writing the same Resources/ at once.</summary>
internal static class BuildLock
{
    public static FileStream Acquire(string path, TimeSpan timeout)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var deadline = DateTime.UtcNow + timeout;
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(100);
            }
        }
    }
}
