/*
 * Caches one data object per file identifier between StoragesManager, which reads and writes the
 * files, and the singletons and wrappers that use the data. LoadData must put an object in the
 * cache before GetData can return it or Save can write it. Subscribing to the late pause in the
 * constructor means automatic saving starts with the first use of Instance.
 */
using System;
using System.Collections.Generic;
using Orvo.IO.Storages;
using Valmora.Engine;

namespace Orvo.IO.StorageFiles;

/// <summary>Holds the loaded storage files by identifier and saves every one of them on the late pause.</summary>
public sealed class StorageFilesDataManager
{
    private static StorageFilesDataManager? _instance;

    private readonly OrderedDictionary<string, IStorageFileData> _filesDatas = [];

    private StorageFilesDataManager() => OrvoFoundation.Instance.LatePause += OnApplicationPause;

    public static StorageFilesDataManager Instance => _instance ??= new StorageFilesDataManager();

    public bool IsDataLoaded(IStorageFileDefinition? definition) => definition is not null && IsDataLoaded(definition.FileId);

    public bool IsDataLoaded(string? fileId) => !string.IsNullOrEmpty(fileId) && _filesDatas.ContainsKey(fileId);

    public bool LoadData(IStorageFileDefinition definition, Func<IStorageFileData?> defaultDataFunc, bool force)
    {
        var storages = StoragesManager.Instance;
        // The first definition registered under an identifier stays in force; a later one with the
        // same identifier is passed over here without an error.
        if (!storages.IsFileRegistered(definition))
            storages.RegisterFileDefinition(definition, false);
        return LoadData(definition.FileId, defaultDataFunc, force);
    }

    public bool LoadData(string fileId, Func<IStorageFileData?> defaultDataFunc, bool force)
    {
        // False means nothing was loaded by this call, which includes the ordinary case of data
        // already cached; force replaces the cached object.
        if (_filesDatas.ContainsKey(fileId) && !force)
            return false;
        var storages = StoragesManager.Instance;
        if (!storages.IsFileRegistered(fileId))
            return false;
        // A missing file and a failed read both come back as null, so either one leads to the
        // default data.
        var data = (IStorageFileData?)storages.LoadFile(fileId) ?? defaultDataFunc();
        if (data is null)
            return false;
        // Default data exists only in memory until a save writes it.
        _filesDatas[fileId] = data;
        return true;
    }

    public object? GetData(IStorageFileDefinition? definition) => definition is null ? null : GetData(definition.FileId);

    public object? GetData(string? fileId) =>
        !string.IsNullOrEmpty(fileId) && _filesDatas.TryGetValue(fileId, out var data) ? data : null;

    public T? GetData<T>(IStorageFileDefinition? definition)
        where T : class => GetData(definition) as T;

    public T? GetData<T>(string? fileId)
        where T : class => GetData(fileId) as T;

    public bool UnloadData(IStorageFileDefinition definition) => UnloadData(definition.FileId);

    public bool UnloadData(string fileId) => _filesDatas.Remove(fileId);

    public void UnloadAndDeleteAllFiles()
    {
        // With the cache empty, the next late pause has nothing to write back. The definitions
        // stay registered, so the files can be loaded again.
        _filesDatas.Clear();
        StoragesManager.Instance.DeleteAllFiles();
    }

    public void Save(IStorageFileDefinition definition) => Save(definition.FileId);

    public void Save(string fileId)
    {
        if (!_filesDatas.TryGetValue(fileId, out var data))
        {
            Log.Error($"Error! StorageFilesDataManager.Save() - file not loaded : fileId = '{fileId}'");
            return;
        }
        if (!StoragesManager.Instance.SaveFile(fileId, data))
            Log.Error($"Error! StorageFilesDataManager.Save() - storage file save error : fileId = '{fileId}'");
    }

    public void SaveAll()
    {
        // Walks a copy, so that code run while saving may load or unload files without breaking
        // the loop. A save that returns false is logged and the next file follows.
        foreach (var (fileId, data) in new List<KeyValuePair<string, IStorageFileData>>(_filesDatas))
        {
            if (!StoragesManager.Instance.SaveFile(fileId, data))
                Log.Error($"Error! StorageFilesDataManager.SaveAll() - storage file save error : fileId = '{fileId}'");
        }
    }

    private void OnApplicationPause() => SaveAll();
}
