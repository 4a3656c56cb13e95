/*
 * Implements the storage operations for definitions that map to a key, leaving key, data type and
 * provider to derived classes. Each operation checks the definition's type, asks for the key, then
 * reaches the provider, which is created on first need. ToText and FromText are a pair and must
 * pick the same form for a serializer, or saved values could not be read back. Values reach the
 * provider's memory or store here, but calling its Save is left to others.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Orvo.IO.DataProviders;
using Orvo.Serializers;
using Valmora.Engine;

namespace Orvo.IO.Storages;

/// <summary>
/// Objects as text under a key: the string form of the serializer first, else the stream form's bytes as Base64.
/// The storage never saves the provider itself.
/// </summary>
public abstract class CommonKeyValueStorage<T> : IStorage
    where T : class, IStorageFileDefinition
{
    /// <summary>
    /// One provider per storage object, kept for its lifetime, so values in an in-memory provider
    /// survive between calls.
    /// </summary>
    private IKeyValueDataProvider? _dataProvider;

    public abstract string Id { get; }

    public virtual bool ThrowOnWrongDefinition => false;

    /// <summary>
    /// A wrong definition or null key gives false without touching the provider; unlike Save and
    /// Load, a null key is not logged here.
    /// </summary>
    public bool Exists(IStorageFileDefinition definition) =>
        Own(definition) is { } own && GetKey(own) is { } key && Provider.ContainsKey(key);

    public bool Delete(IStorageFileDefinition definition) =>
        Own(definition) is { } own && GetKey(own) is { } key && Provider.Remove(key);

    public bool Save(IStorageFileDefinition definition, object data)
    {
        if (Own(definition) is not { } own)
            return false;
        if (GetKey(own) is not { } key)
        {
            Log.Error("Failed to set data. Key is null");
            return false;
        }
        try
        {
            if (ToText(GetSerializer(), data) is not { } text)
                return false;
            // Reached only once serializing has succeeded, so a failure above leaves the earlier
            // value under the key.
            Provider[key] = text;
            return true;
        }
        catch (Exception e)
        {
            StorageLog.Error($"Failed to serialize object. Storage key = {key}", e);
        }
        return false;
    }

    public object? Load(IStorageFileDefinition definition)
    {
        if (Own(definition) is not { } own)
            return null;
        if (GetKey(own) is not { } key)
        {
            Log.Error("Failed to get data. Key is null");
            return null;
        }
        try
        {
            // A missing key is not checked beforehand; what happens then depends on the provider's
            // indexer.
            return FromText(GetSerializer(), Provider[key], GetDataType(own));
        }
        catch (KeyNotFoundException e)
        {
            // The in-memory provider ends up here for a key never saved, so that first load is
            // logged and returns null.
            StorageLog.Error($"Failed to get data by key {key}", e);
        }
        catch (Exception e)
        {
            StorageLog.Error($"Failed to deserialize object from data by key {key}", e);
        }
        return null;
    }

    protected abstract string? GetKey(T definition);

    protected abstract Type GetDataType(T definition);

    protected virtual ISerializer GetSerializer() => new JsonTextSerializer();

    /// <summary>
    /// Called on first use, not from the constructor, so an override may rely on fields its own
    /// constructor sets.
    /// </summary>
    protected abstract IKeyValueDataProvider CreateDataProvider();

    protected IKeyValueDataProvider GetDataProvider() => Provider;

    private IKeyValueDataProvider Provider => _dataProvider ??= CreateDataProvider();

    private T? Own(IStorageFileDefinition definition) => StorageLog.Definition<T>(definition, ThrowOnWrongDefinition);

    private static string? ToText(ISerializer serializer, object data)
    {
        switch (serializer)
        {
            // Text comes first because the provider holds strings; a serializer with both forms
            // avoids the Base64 step.
            case IStringSerializer text:
                return text.Serialize(data);
            case IStreamSerializer stream:
                var memory = new MemoryStream();
                stream.Serialize(memory, data);
                // Base64 makes any bytes storable as text at the cost of a third more length: 300
                // bytes become 400 characters.
                return Convert.ToBase64String(memory.ToArray());
            default:
                StorageLog.Unsupported(serializer);
                return null;
        }
    }

    private static object? FromText(ISerializer serializer, string text, Type type)
    {
        switch (serializer)
        {
            case IStringSerializer strings:
                return strings.Deserialize(text, type);
            case IStreamSerializer stream:
                // Undoes the Base64 step of ToText; text that is not valid Base64 throws, and Load
                // logs it and returns null.
                using (var memory = new MemoryStream(Convert.FromBase64String(text)))
                    return stream.Deserialize(memory, type);
            default:
                StorageLog.Unsupported(serializer);
                return null;
        }
    }
}
