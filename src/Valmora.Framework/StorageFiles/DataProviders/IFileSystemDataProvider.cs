using System.IO;

namespace Orvo.IO.DataProviders;

public interface IFileSystemDataProvider : IDataProvider
{
    bool FileExists(string path);

    /// <summary>Creates the file, or truncates an existing one, open for reading and writing.</summary>
    Stream CreateFile(string path);

    Stream OpenFile(string path);

    /// <summary>Deletes the file; a missing file is no error.</summary>
    void DeleteFile(string path);

    /// <summary>Copies; an existing destination is an error.</summary>
    void CopyFile(string src, string dst);

    /// <summary>Moves; an existing destination is an error.</summary>
    void MoveFile(string src, string dst);
}
