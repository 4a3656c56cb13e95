namespace Orvo.IO.StorageFiles;

/// <summary>A data object of the storage-file layer: loaded once, cached by file identifier, saved on late pause.</summary>
public interface IStorageFileData
{
    void ResetToDefault();
}
