using System.IO;
using Microsoft.Win32.SafeHandles;

namespace Orvo.IO;

/// <summary>
/// The file operations that <see cref="Storage"/> performs, one call each, so that another file system (one that
/// fails on purpose, for instance) can stand in for the disk.
/// </summary>
public interface IStorageFileSystem
{
    bool Exists(string path);

    void Delete(string path);

    /// <summary>Renames a file; the destination must not exist.</summary>
    void Move(string source, string destination);

    void Copy(string source, string destination, bool overwrite);

    SafeFileHandle Open(string path, FileMode mode, FileAccess access);

    /// <summary>Pushes what the stream has written through the system's caches onto the disk.</summary>
    void FlushToDisk(FileStream stream);
}
