/*
 * Ties an owner to one storage file through StorageFilesDataManager. The shorter constructors lead
 * to the one taking a definition and default data, which loads the file unless its identifier is
 * already cached, then exposes the cached object. Wrappers of one type and identifier share that
 * object while it stays cached.
 */
using Orvo.IO.Storages;

namespace Orvo.IO.StorageFiles;

/// <summary>Loads a data object for an owner; <see cref="Data"/> is the cache's own object, saved with the others.</summary>
public class StorageFileWrapper<T>
    where T : class, IStorageFileData, new()
{
    private readonly IStorageFileDefinition _fileDefinition;

    public StorageFileWrapper()
        : this(StorageFileUtils.GenerateDefaultFileDefinition<T>(), null)
    {
    }

    public StorageFileWrapper(string fileId)
        : this(StorageFileUtils.GenerateDefaultFileDefinition<T>(fileId), null)
    {
    }

    public StorageFileWrapper(IStorageFileDefinition definition)
        : this(definition, null)
    {
    }

    public StorageFileWrapper(T defaultData)
        : this(StorageFileUtils.GenerateDefaultFileDefinition<T>(), defaultData)
    {
    }

    public StorageFileWrapper(string fileId, T defaultData)
        : this(StorageFileUtils.GenerateDefaultFileDefinition<T>(fileId), defaultData)
    {
    }

    public StorageFileWrapper(IStorageFileDefinition definition, T? defaultData)
    {
        _fileDefinition = definition;
        var manager = StorageFilesDataManager.Instance;
        // The factory runs only if no stored object loads; false keeps data already cached, even
        // when defaultData is given.
        manager.LoadData(definition, () => defaultData ?? Fresh(), false);
        Data = manager.GetData<T>(definition) ?? defaultData ?? Fresh();
    }

    public T Data { get; set; }

    /// <summary>
    /// Writes the object the manager holds under this identifier.
    /// </summary>
    public void Save() => StorageFilesDataManager.Instance.Save(_fileDefinition);

    private static T Fresh()
    {
        var data = new T();
        data.ResetToDefault();
        return data;
    }
}
