/*
 * Implements the storage operations for definitions that map to a file path, leaving path, data
 * type, serializer and provider to derived classes. The public methods first call Prepare, which
 * checks the definition's type and finds the provider, and then pass both with the path to the
 * protected Save and Load. Those choose the serializer form and turn exceptions during the
 * transfer into a log entry and a false or null result. Derived classes can call them with other
 * paths for the same definition.
 */
using System;
using System.IO;
using System.Text;
using Orvo.IO.DataProviders;
using Orvo.Serializers;

namespace Orvo.IO.Storages;

/// <summary>
/// Objects in files: the stream form of the serializer first, else its text. Errors of one read or write are logged
/// and reported as false or none.
/// </summary>
public abstract class CommonFileSystemStorage<T> : IStorage
    where T : class, IStorageFileDefinition
{
    private static readonly UTF8Encoding Utf8NoMark = new(false);

    public abstract string Id { get; }

    /// <summary>Raise instead of logging when a definition of another kind arrives or no provider is found.</summary>
    public virtual bool ThrowOnWrongDefinition => false;

    public virtual bool Exists(IStorageFileDefinition definition) =>
        Prepare(definition, out var own, out var provider) && provider.FileExists(GetPath(own));

    public virtual bool Delete(IStorageFileDefinition definition)
    {
        // False also covers a file that does not exist, so true means there was one to delete.
        if (!Prepare(definition, out var own, out var provider) || !provider.FileExists(GetPath(own)))
            return false;
        provider.DeleteFile(GetPath(own));
        return true;
    }

    /// <summary>
    /// The path is asked for only after Prepare succeeds, so GetPath does not receive a null
    /// definition.
    /// </summary>
    public virtual object? Load(IStorageFileDefinition definition) =>
        Prepare(definition, out var own, out var provider) ? Load(own, provider, GetPath(own)) : null;

    public virtual bool Save(IStorageFileDefinition definition, object data) =>
        Prepare(definition, out var own, out var provider) && Save(own, provider, GetPath(own), data);

    public abstract string GetPath(T definition);

    public abstract Type GetDataType(T definition);

    public abstract ISerializer GetSerializer(T definition);

    public abstract IFileSystemDataProvider? GetDataProvider(T definition);

    protected bool Prepare(IStorageFileDefinition definition, out T own, out IFileSystemDataProvider provider)
    {
        // Placeholders to satisfy the out parameters; callers may use own and provider only when
        // the result is true.
        own = null!;
        provider = null!;
        if (StorageLog.Definition<T>(definition, ThrowOnWrongDefinition) is not { } typed)
            return false;
        if (GetDataProvider(typed) is not { } found)
        {
            StorageLog.Fail($"Failed to retruve data provider for file definition type: {typeof(T).FullName}", ThrowOnWrongDefinition);
            return false;
        }
        own = typed;
        provider = found;
        return true;
    }

    /// <summary>Writes one file; the contents reach the disk before this returns true.</summary>
    protected bool Save(T? definition, IFileSystemDataProvider? provider, string path, object data)
    {
        if (definition is null || provider is null)
            return false;
        var serializer = GetSerializer(definition);
        // Checked before the file is created, because creating it truncates what is there; an
        // unsupported serializer leaves the old file untouched.
        if (serializer is not (IStreamSerializer or IStringSerializer))
        {
            StorageLog.Unsupported(serializer);
            return false;
        }
        try
        {
            // The inner scope closes the stream before the flush below, which opens the same path
            // again for writing.
            using (var stream = provider.CreateFile(path))
                Write(serializer, stream, data);
            // Only the class-library provider has this step; for others, closing the stream ends
            // the write.
            if (provider is CommonFileSystemDataProvider)
                CommonFileSystemDataProvider.FlushToDisk(path);
            return true;
        }
        catch (IOException e)
        {
            // The two handlers differ only in the message: input and output errors here,
            // everything else reported as a serialization failure.
            StorageLog.Error($"Failed to save file {path}", e);
        }
        catch (Exception e)
        {
            StorageLog.Error($"Failed to serialize object to file {path}", e);
        }
        return false;
    }

    protected object? Load(T? definition, IFileSystemDataProvider? provider, string path)
    {
        // A missing file is a normal case, such as a first start, and returns null without a log
        // entry.
        if (definition is null || provider is null || !provider.FileExists(path))
            return null;
        var serializer = GetSerializer(definition);
        if (serializer is not (IStreamSerializer or IStringSerializer))
        {
            StorageLog.Unsupported(serializer);
            return null;
        }
        try
        {
            using var stream = provider.OpenFile(path);
            // Inside the try block, so a failure in GetDataType is logged and gives null as well.
            return Read(serializer, stream, GetDataType(definition));
        }
        catch (IOException e)
        {
            StorageLog.Error($"Failed to load file {path}", e);
        }
        catch (Exception e)
        {
            StorageLog.Error($"Failed to deserialize object from file {path}", e);
        }
        return null;
    }

    private static void Write(ISerializer serializer, Stream stream, object data)
    {
        // A serializer offering both forms uses the stream here, the reverse of
        // CommonKeyValueStorage.
        if (serializer is IStreamSerializer streams)
        {
            streams.Serialize(stream, data);
            return;
        }
        // The cast holds because Save has already refused serializers with neither form.
        var bytes = Utf8NoMark.GetBytes(((IStringSerializer)serializer).Serialize(data));
        stream.Write(bytes);
    }

    private static object? Read(ISerializer serializer, Stream stream, Type type)
    {
        if (serializer is IStreamSerializer streams)
            return streams.Deserialize(stream, type);
        // Mirrors the text branch of Write and also accepts a byte order mark.
        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return ((IStringSerializer)serializer).Deserialize(reader.ReadToEnd(), type);
    }
}
