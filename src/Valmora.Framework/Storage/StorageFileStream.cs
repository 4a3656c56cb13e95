using System.IO;

namespace Orvo.IO;

/// <summary>
/// A file stream on one replica of a storage name. A stream made by <see cref="Create"/> writes the temporary
/// replica and activates it on its first close, after its bytes are on the disk; <see cref="Abandon"/> closes it
/// without activating, for writes that failed.
/// </summary>
public class StorageFileStream : FileStream
{
    private const int BufferSize = 4096;

    private readonly string _filename;
    private bool _activateOnClose;

    private StorageFileStream(string filename, FileMode mode, FileAccess access, StorageScope scope)
        : base(Storage.FileSystem.Open(Storage.GetFilePath(filename, scope), mode, access), access, BufferSize)
    {
        _filename = filename;
    }

    /// <summary>Opens the temporary replica for writing, emptying what an earlier failed write left there.</summary>
    public static StorageFileStream Create(string name) =>
        new(name, FileMode.Create, FileAccess.Write, StorageScope.Temp) { _activateOnClose = true };

    public static StorageFileStream Open(string name, StorageScope scope) =>
        new(name, FileMode.Open, FileAccess.Read, scope);

    /// <summary>
    /// Closes the file; a completed write is flushed to disk first and then made the active replica. A flush that
    /// fails leaves the replicas as they were, and no later close activates the partial file.
    /// </summary>
    public override void Close()
    {
        var activate = _activateOnClose;
        _activateOnClose = false;
        if (activate)
        {
            try
            {
                Storage.FileSystem.FlushToDisk(this);
            }
            catch
            {
                Abandon();
                throw;
            }
        }

        base.Close();
        if (activate)
        {
            Storage.Activate(_filename);
        }
    }

    /// <summary>Closes without activating: the temporary replica stays behind for the next write to truncate.</summary>
    public void Abandon()
    {
        _activateOnClose = false;
        try
        {
            base.Close();
        }
        catch (IOException)
        {
            // The buffered rest of a failed write may fail to flush again; the replica is abandoned either way.
        }
    }
}
