/*
 * Passes each storage call straight to System.IO, so opening a missing file for reading throws
 * instead of returning null.
 */
using System.IO;

namespace Valmora.Game;

/// <summary>The platform's file system.</summary>
public sealed class UStorage : IStorage
{
    public Stream? CreateFile(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    public Stream? OpenFile(string path, FileMode mode) => new FileStream(path, mode, FileAccess.Read, FileShare.Read);

    public void DeleteFile(string path) => File.Delete(path);

    public void MoveFile(string source, string destination) => File.Move(source, destination);

    public bool FileExist(string path) => File.Exists(path);

    public void FlushToDisk(Stream stream)
    {
        // A plain Flush stops at the operating system's cache; the flag also writes that cache to
        // the device.
        if (stream is FileStream file)
            file.Flush(flushToDisk: true);
        else
            stream.Flush();
    }
}
