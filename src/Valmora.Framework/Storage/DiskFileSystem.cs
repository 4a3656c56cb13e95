/*
 * Forwards storage operations to System.IO and keeps no state, so the runtime's exceptions reach
 * the caller.
 */
using System.IO;
using Microsoft.Win32.SafeHandles;

namespace Orvo.IO;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IStorageFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public void Delete(string path) => File.Delete(path);

    public void Move(string source, string destination) => File.Move(source, destination);

    public void Copy(string source, string destination, bool overwrite) => File.Copy(source, destination, overwrite);

    /// <summary>
    /// Readers share the file only with other readers; any write access holds it exclusively until
    /// the handle closes.
    /// </summary>
    public SafeFileHandle Open(string path, FileMode mode, FileAccess access) =>
        File.OpenHandle(path, mode, access, access == FileAccess.Read ? FileShare.Read : FileShare.None);

    /// <summary>
    /// A plain Flush() stops at the operating system's cache, which a power cut can lose.
    /// </summary>
    public void FlushToDisk(FileStream stream) => stream.Flush(flushToDisk: true);
}
