using System;
using System.IO;
using Valmora.Desktop.Launch;

namespace Valmora.Desktop.Storage;

/// <summary>
/// Keeps a lock file open without sharing for as long as the game runs, so that a second copy on the same data
/// folder notices it. The operating system releases the lock when the process ends, even after a crash.
/// </summary>
internal sealed class InstanceLock : IDisposable
{
    public const string FileName = "valmora.lock";

    private readonly FileStream _stream;

    private InstanceLock(FileStream stream) => _stream = stream;

    public static InstanceLock Acquire(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new InstanceLock(stream);
        }
        catch (IOException)
        {
            throw new LaunchFailure($"Valmora is already running on the data folder {dataFolder}.");
        }
        catch (UnauthorizedAccessException e)
        {
            throw new LaunchFailure($"The data folder {dataFolder} cannot be written: {e.Message}");
        }
    }

    public void Dispose() => _stream.Dispose();
}
