namespace Orvo.IO.DataProviders;

public interface IHierarhicalFileSystemDataProvider : IDataProvider
{
    bool DirectoryExists(string path);

    void CreateDirectory(string path);

    /// <summary>Deletes the directory with everything in it.</summary>
    void DeleteDirectory(string path);
}
