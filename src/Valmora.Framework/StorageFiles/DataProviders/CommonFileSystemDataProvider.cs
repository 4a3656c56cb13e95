using System.IO;

namespace Orvo.IO.DataProviders;

/// <summary>Files and directories of the machine, through the class library.</summary>
public sealed class CommonFileSystemDataProvider : IFileSystemDataProvider, IHierarhicalFileSystemDataProvider
{
    public bool FileExists(string path) => File.Exists(path);

    public Stream CreateFile(string path) => new FileStream(path, FileMode.Create, FileAccess.ReadWrite);

    public Stream OpenFile(string path) => new FileStream(path, FileMode.Open, FileAccess.Read);

    public void DeleteFile(string path) => File.Delete(path);

    public void CopyFile(string src, string dst) => File.Copy(src, dst, overwrite: false);

    public void MoveFile(string src, string dst) => File.Move(src, dst, overwrite: false);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void DeleteDirectory(string path) => Directory.Delete(path, recursive: true);

    /// <summary>Forces a written file's contents to the disk, so that a rename never publishes an empty file.</summary>
    public static void FlushToDisk(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        stream.Flush(flushToDisk: true);
    }
}
