using System;
using System.IO;
using System.Text;
using System.Xml;
using Valmora.Engine;

namespace Orvo.IO;

public static partial class Storage
{
    public const int Loaded = 0;
    public const int Missing = 1;
    public const int Failed = 2;

    /// <summary>
    /// Reads one replica with the routine: <see cref="Loaded"/>, <see cref="Missing"/> (the routine did not run) or
    /// <see cref="Failed"/> after logging the error and calling <paramref name="onError"/>. A not-supported error
    /// reaches the caller.
    /// </summary>
    public static int Load(string name, StorageScope scope, Action<Stream> action, Action<Exception>? onError)
    {
        if (!FileExists(name, scope))
        {
            return Missing;
        }

        StorageFileStream? stream = null;
        try
        {
            stream = StorageFileStream.Open(name, scope);
            action(stream);
            stream.Close();
            Log.Info($"File '{name}' is loaded");
            return Loaded;
        }
        catch (NotSupportedException)
        {
            stream?.Close();
            throw;
        }
        catch (Exception e)
        {
            Log.Error($"File '{name}' is corrupted. Take a look to the next message for more information");
            Log.Exception(e);
            stream?.Close();
            onError?.Invoke(e);
            return Failed;
        }
    }

    /// <summary>
    /// Reads the active replica, else the backup. False when what is stored could not be read: the backup failed,
    /// or the active replica failed and there is no backup. True when neither replica exists (the routine never
    /// ran). The routine may run twice, so each failure callback must undo what it added.
    /// </summary>
    public static bool Load(string name, Action<Stream> action, Action<Exception>? onFailedToLoadActive, Action<Exception>? onFailedToLoadBackup)
    {
        var active = Load(name, StorageScope.Active, action, onFailedToLoadActive);
        if (active == Loaded)
        {
            return true;
        }

        var backup = Load(name, StorageScope.Backup, action, onFailedToLoadBackup);
        return backup == Loaded || (backup == Missing && active == Missing);
    }

    public static bool LoadBinary(string name, IBinarySerializable obj, Action<Exception>? onFailedToLoadActive, Action<Exception>? onFailedToLoadBackup) =>
        Load(name, stream =>
        {
            using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
            obj.Deserialize(reader, -1);
        }, onFailedToLoadActive, onFailedToLoadBackup);

    public static bool LoadXml(string name, IXmlSerializable obj, Action<Exception>? onFailedToLoadActive, Action<Exception>? onFailedToLoadBackup) =>
        Load(name, stream =>
        {
            using var reader = XmlReader.Create(stream);
            obj.Deserialize(reader, -1);
        }, onFailedToLoadActive, onFailedToLoadBackup);

    public static bool LoadXmlDocument(string name, IXmlDocumentSerializable obj, Action<Exception>? onFailedToLoadActive, Action<Exception>? onFailedToLoadBackup) =>
        Load(name, stream =>
        {
            var document = new XmlDocument();
            document.Load(stream);
            stream.Close();
            obj.Deserialize(document);
        }, onFailedToLoadActive, onFailedToLoadBackup);
}
