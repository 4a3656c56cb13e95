using System.IO;

namespace Valmora.Game;

/// <summary>The file operations of <see cref="StorageOld"/>, so another back end (one that fails on purpose) can stand in.</summary>
public interface IStorage
{
    /// <summary>A writable stream on a new or truncated file; none when the back end cannot make one.</summary>
    Stream? CreateFile(string path);

    /// <summary>A stream on an existing file.</summary>
    Stream? OpenFile(string path, FileMode mode);

    void DeleteFile(string path);

    /// <summary>Renames a file; the destination must not exist.</summary>
    void MoveFile(string source, string destination);

    bool FileExist(string path);

    /// <summary>Pushes what the stream has written through the system's caches onto the disk.</summary>
    void FlushToDisk(Stream stream);
}
