using System;
using Orvo.Json;

namespace Orvo;

/// <summary>
/// A JSON-object document in one storage file, written only when something changed and only after it was loaded.
/// Typed values live under dotted paths and are read through cached-property records.
/// </summary>
public partial class UserData
{
    private readonly string _filename;
    private bool _loaded;
    private bool _dirty;
    private JsonObject _data = new();

    public UserData(string filename) => _filename = filename ?? throw new ArgumentNullException(nameof(filename), "Filename must be not null!");

    public JsonObject Data => _data;

    public bool IsLoaded => _loaded;

    public bool IsDirty => _dirty;

    public void SetDirty() => _dirty = true;

    /// <summary>Reads the file; a missing or broken file gives an empty document.</summary>
    public void Load()
    {
        _loaded = false;
        var loaded = new JsonObject();
        IO.Storage.LoadJson(_filename, loaded, _ => loaded.Clear(), _ => loaded.Clear());
        _data = loaded;
        _loaded = true;
        _dirty = false;
        OnLoaded();
    }

    public void Save(bool force)
    {
        if (!_loaded)
            return;
        if (_dirty || force)
        {
            OnSaving();
            IO.Storage.SaveJson(_filename, _data);
        }
        _dirty = false;
    }

    /// <summary>Removes the stored file and its backup; the document in memory stays.</summary>
    public void Delete() => IO.Storage.Delete(_filename);

    protected virtual void OnLoaded()
    {
    }

    protected virtual void OnSaving()
    {
    }
}
