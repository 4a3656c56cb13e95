using System;
using System.Globalization;
using System.IO;
using System.Text;
using Orvo;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// Stores an <see cref="ISerializable"/> under a short name in the internal storage folder. A save writes a
/// temporary file, puts it on the disk, turns the current file into the backup and the temporary file into the
/// current one, so a complete copy survives an interruption at any step; a load falls back to the backup.
/// </summary>
public static class StorageOld
{
    public enum Postfix
    {
        None = 0,
        Old = 1,
        Temp = 2,
    }

    private static readonly Encoding Utf8 = new UTF8Encoding(false);

    /// <summary>The file back end; the platform's file system unless another was set.</summary>
    public static IStorage Storage { get; set; } = new UStorage();

    public static string GetShortFileName(string name, Postfix postfix) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1}.dat", name, Suffix(postfix));

    public static string GetFileName(string name, Postfix postfix) =>
        Path.Combine(OrvoFoundation.Instance.InternalStoragePath, GetShortFileName(name, postfix));

    public static bool FileExists(string name) =>
        Storage.FileExist(GetFileName(name, Postfix.None)) || Storage.FileExist(GetFileName(name, Postfix.Old));

    public static void Delete(string name)
    {
        DeleteIfPresent(GetFileName(name, Postfix.None));
        DeleteIfPresent(GetFileName(name, Postfix.Old));
    }

    /// <summary>
    /// False, after logging an error, when the temporary file cannot be made: nothing was stored, so whoever keeps
    /// unsaved changes must keep them. Errors of writing, flushing or renaming reach the caller; until the renames
    /// the current and backup files are untouched.
    /// </summary>
    public static bool Save(ISerializable instance, string name)
    {
        ArgumentNullException.ThrowIfNull(instance);
        var temp = GetFileName(name, Postfix.Temp);
        var stream = Storage.CreateFile(temp);
        if (stream is null)
        {
            Log.Error($"File '{temp}' cannot be created, so '{name}' is not saved");
            return false;
        }

        Write(instance, stream);
        Swap(name, temp);
        return true;
    }

    /// <summary>
    /// One read attempt: the current file unless <paramref name="forceOld"/>, else (or when it is missing or does
    /// not open) the backup. Nothing to read counts as success; a failed read is logged and false.
    /// </summary>
    public static bool Load(ISerializable instance, string name, bool forceOld, Action<Exception>? onError)
    {
        ArgumentNullException.ThrowIfNull(instance);
        var path = GetFileName(name, Postfix.None);
        var stream = forceOld ? null : TryOpen(path);
        if (stream is null)
        {
            path = GetFileName(name, Postfix.Old);
            stream = TryOpen(path);
        }

        return stream is null || Read(instance, stream, path, onError);
    }

    /// <summary>The current file, and the backup when that read fails; both attempts read into the same instance.</summary>
    public static bool Load(ISerializable instance, string name, Action<Exception>? onFirstAttemptFailed, Action<Exception>? onSecondAttemptFailed) =>
        Load(instance, name, false, onFirstAttemptFailed) || Load(instance, name, true, onSecondAttemptFailed);

    private static void Write(ISerializable instance, Stream stream)
    {
        using var writer = new BinaryWriter(stream, Utf8);
        instance.Serialize(writer);
        writer.Flush();
        Storage.FlushToDisk(stream);
    }

    private static void Swap(string name, string temp)
    {
        var current = GetFileName(name, Postfix.None);
        if (Storage.FileExist(current))
        {
            var old = GetFileName(name, Postfix.Old);
            DeleteIfPresent(old);
            Storage.MoveFile(current, old);
        }

        Storage.MoveFile(temp, current);
    }

    private static bool Read(ISerializable instance, Stream stream, string path, Action<Exception>? onError)
    {
        try
        {
            using var reader = new BinaryReader(Contents(stream), Utf8);
            instance.Deserialize(reader);
        }
#pragma warning disable CA1031 // Whatever a damaged file makes the reader throw, the caller falls back to the backup.
        catch (Exception e)
#pragma warning restore CA1031
        {
            Log.Error($"File '{path}' is corrupted. Take a look to the next message for more information");
            Log.Exception(e);
            onError?.Invoke(e);
            return false;
        }

        Log.Info($"File '{path}' is loaded");
        return true;
    }

    /// <summary>
    /// The whole file, read and closed. A file of nothing but zero bytes is what a crash can leave of one whose
    /// blocks never reached the disk; neither the profile nor the reign begins with a zero byte, so it is damage.
    /// </summary>
    private static MemoryStream Contents(Stream stream)
    {
        var contents = new MemoryStream();
        using (stream)
            stream.CopyTo(contents);
        if (contents.Length > 0 && !contents.GetBuffer().AsSpan(0, (int)contents.Length).ContainsAnyExcept((byte)0))
            throw new InvalidDataException($"The file holds {contents.Length} zero bytes and nothing else");
        contents.Position = 0;
        return contents;
    }

    private static Stream? TryOpen(string path)
    {
        if (!Storage.FileExist(path))
            return null;
        try
        {
            return Storage.OpenFile(path, FileMode.Open);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"File '{path}' does not open: {e.Message}");
            return null;
        }
    }

    private static void DeleteIfPresent(string path)
    {
        if (Storage.FileExist(path))
            Storage.DeleteFile(path);
    }

    private static string Suffix(Postfix postfix) => postfix switch
    {
        Postfix.Old => "_old",
        Postfix.Temp => "_tmp",
        _ => string.Empty,
    };
}
