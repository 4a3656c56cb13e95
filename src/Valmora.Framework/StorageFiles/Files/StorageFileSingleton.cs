/*
 * Keeps one static instance per data class and binds it to a storage file. The first read of
 * Instance asks a fresh object for its definition, has StorageFilesDataManager load or default the
 * data, then takes the manager's cached object.
 */
using Orvo.IO.Storages;

namespace Orvo.IO.StorageFiles;

/// <summary>Makes a data class its own lazily loaded singleton: read on first access, saved on every late pause.</summary>
public abstract class StorageFileSingleton<T> : IStorageFileData
    where T : StorageFileSingleton<T>, new()
{
    private static T? _instance;

    private IStorageFileDefinition? _fileDefinition;

    public static T Instance => _instance ??= LoadInstance();

    public virtual string StorageFileVersion => StorageFileUtils.DefaultVersion;

    public abstract void ResetToDefault();

    public virtual IStorageFileDefinition? GetFileDefinition() => null;

    public virtual void OnAfterLoad()
    {
    }

    public void Save()
    {
        // Null on an object made outside LoadInstance, whose Save then does nothing.
        if (_fileDefinition is not null)
            StorageFilesDataManager.Instance.Save(_fileDefinition);
    }

    private static T LoadInstance()
    {
        var fresh = new T();
        var definition = fresh.GetFileDefinition() ?? StorageFileUtils.GenerateDefaultFileDefinition<T>();
        var manager = StorageFilesDataManager.Instance;
        manager.LoadData(definition, () =>
        {
            fresh.ResetToDefault();
            return fresh;
        }, false);
        var instance = manager.GetData<T>(definition) ?? fresh;
        instance._fileDefinition = definition;
        // Runs before _instance is assigned, so an override that reads Instance would enter
        // LoadInstance again.
        instance.OnAfterLoad();
        return instance;
    }
}
