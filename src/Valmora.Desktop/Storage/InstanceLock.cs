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

    private readonly FileStream? _stream;

    private InstanceLock(FileStream? stream) => _stream = stream;

    /// <summary>
    /// Takes the lock, or throws a <see cref="LaunchFailure"/> when another copy holds it. In a folder that cannot
    /// be written the lock file is opened for reading, which locks as well; where none can be made there is no
    /// lock, and no copy can save there to spoil another's files.
    /// </summary>
    public static InstanceLock Acquire(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            return new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!File.Exists(path))
                return new InstanceLock(null);
        }

        try
        {
            return new InstanceLock(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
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

    public void Dispose() => _stream?.Dispose();
}
