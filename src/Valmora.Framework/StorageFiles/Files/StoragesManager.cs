/*
 * Finds the storage for a file in two steps: file identifier to definition, then the definition's
 * storage identifier to storage. Overloads taking a string do the first step and hand over to
 * those taking a definition, which do the second and call the storage. A failed lookup is logged
 * and becomes false or null, so callers see it as an ordinary failure. Definitions must be
 * registered before the string overloads can work; the definition overloads need only the storage.
 */
using System.Collections.Generic;
using Orvo.IO.Storages;
using Valmora.Engine;

namespace Orvo.IO.StorageFiles;

/// <summary>Routes each file definition to the storage registered under its storage identifier.</summary>
public sealed class StoragesManager
{
    private static StoragesManager? _instance;

    private readonly OrderedDictionary<string, IStorage> _storages = [];
    private readonly OrderedDictionary<string, IStorageFileDefinition> _filesDefinitions = [];

    private StoragesManager()
    {
        // Puts the built-in storages in place before any file call. As force is false, each needs
        // its own Id, or the later one would be refused.
        RegisterStorage(new PlatformFileSystemStorage(), false);
        RegisterStorage(new PreferencesStorage(), false);
        RegisterStorage(new InMemoryKeyValueStorage(), false);
    }

    public static StoragesManager Instance => _instance ??= new StoragesManager();

    public bool RegisterStorage(IStorage storage, bool force)
    {
        if (_storages.ContainsKey(storage.Id) && !force)
        {
            Log.Error($"Failed to register a storage with id = '{storage.Id}' because another storage with same id is already registered.");
            return false;
        }
        // With force, the new storage takes over the identifier, and definitions naming it go to
        // the new storage from the next call on, since the lookup is made per call.
        _storages[storage.Id] = storage;
        return true;
    }

    public bool RegisterFileDefinition(IStorageFileDefinition definition, bool force)
    {
        // Any second registration is refused without force, even of the same definition object, so
        // callers check IsFileRegistered first.
        if (_filesDefinitions.ContainsKey(definition.FileId) && !force)
        {
            Log.Error($"Failed to register a storage file definition with id = '{definition.FileId}' because another one with same id is already registered.");
            return false;
        }
        _filesDefinitions[definition.FileId] = definition;
        return true;
    }

    public bool IsFileRegistered(IStorageFileDefinition definition) => IsFileRegistered(definition.FileId);

    public bool IsFileRegistered(string fileId) => _filesDefinitions.ContainsKey(fileId);

    /// <summary>
    /// A missing storage gives null, which the last operator turns into false, the same answer as a
    /// save that failed.
    /// </summary>
    public bool SaveFile(IStorageFileDefinition definition, object data) =>
        Storage(definition, "Failed to save file (id = '{0}') because storage with id = '{1}' is not registered")?.Save(definition, data) ?? false;

    public bool SaveFile(string fileId, object data) =>
        Definition(fileId, "Failed to save file with id = '{0}' because it's not registered") is { } definition && SaveFile(definition, data);

    /// <summary>
    /// Null may mean that the storage is not registered or that it returned no object; only the log
    /// tells them apart.
    /// </summary>
    public object? LoadFile(IStorageFileDefinition definition) =>
        Storage(definition, "Failed to load file (id = '{0}') because storage with id = '{1}' is not registered")?.Load(definition);

    public object? LoadFile(string fileId) =>
        Definition(fileId, "Failed to load file with id = '{0}' because it's not registered") is { } definition ? LoadFile(definition) : null;

    /// <summary>
    /// The cast throws when the loaded object is of another type, whereas GetData in
    /// StorageFilesDataManager returns null.
    /// </summary>
    public T? LoadFile<T>(IStorageFileDefinition definition)
        where T : class => (T?)LoadFile(definition);

    public T? LoadFile<T>(string fileId)
        where T : class => (T?)LoadFile(fileId);

    public bool DeleteFile(IStorageFileDefinition definition) =>
        Storage(definition, "Failed to delete file (id = '{0}') because storage with id = '{1}' is not registered")?.Delete(definition) ?? false;

    public bool DeleteFile(string fileId) =>
        Definition(fileId, "Failed to delete file with id = '{0}' because it's not registered") is { } definition && DeleteFile(definition);

    public bool FileExists(IStorageFileDefinition definition) =>
        Storage(definition, "Failed to check existence of file (id = '{0}') because storage with id = '{1}' is not registered")?.Exists(definition) ?? false;

    public bool FileExists(string fileId) =>
        Definition(fileId, "Failed to check existence of file with id = '{0}' because it's not registered") is { } definition && FileExists(definition);

    public void DeleteAllFiles()
    {
        // Deletes file contents only and leaves the definitions registered. The results are
        // ignored, so a file that was never saved does not stop the loop.
        foreach (var definition in new List<IStorageFileDefinition>(_filesDefinitions.Values))
            DeleteFile(definition);
    }

    private IStorage? Storage(IStorageFileDefinition definition, string failure)
    {
        if (_storages.TryGetValue(definition.StorageId, out var storage))
            return storage;
        // Fills {0} with the file identifier and {1} with the storage identifier, so failure texts
        // must keep that order.
        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, failure, definition.FileId, definition.StorageId));
        return null;
    }

    private IStorageFileDefinition? Definition(string fileId, string failure)
    {
        if (_filesDefinitions.TryGetValue(fileId, out var definition))
            return definition;
        // Only {0} has a value here; a text containing {1} would make string.Format throw.
        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, failure, fileId));
        return null;
    }
}
