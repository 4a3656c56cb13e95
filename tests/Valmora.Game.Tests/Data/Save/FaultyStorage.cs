using System.Collections.Generic;
using System.IO;

namespace Valmora.Game.Tests.Data.Save;

/// <summary>
/// The real file system with a log of every operation that changes the disk and an I/O error in place of a
/// chosen one, or a back end that cannot make files at all.
/// </summary>
internal sealed class FaultyStorage : IStorage
{
    private readonly UStorage _disk = new();

    /// <summary>1-based index of the changing operation that fails; 0 for none.</summary>
    public int FailAt { get; init; }

    public bool CannotCreate { get; init; }

    public List<string> Operations { get; } = [];

    public Stream? CreateFile(string path)
    {
        if (CannotCreate)
            return null;
        Enter($"create {Path.GetFileName(path)}");
        return _disk.CreateFile(path);
    }

    public Stream? OpenFile(string path, FileMode mode) => _disk.OpenFile(path, mode);

    public void DeleteFile(string path)
    {
        Enter($"delete {Path.GetFileName(path)}");
        _disk.DeleteFile(path);
    }

    public void MoveFile(string source, string destination)
    {
        Enter($"move {Path.GetFileName(source)} {Path.GetFileName(destination)}");
        _disk.MoveFile(source, destination);
    }

    public bool FileExist(string path) => _disk.FileExist(path);

    public void FlushToDisk(Stream stream)
    {
        Enter("flush");
        _disk.FlushToDisk(stream);
    }

    private void Enter(string operation)
    {
        Operations.Add(operation);
        if (Operations.Count == FailAt)
            throw new IOException($"injected fault at '{operation}'");
    }
}
