using System.Collections.Generic;
using System.IO;
using Microsoft.Win32.SafeHandles;
using Orvo.IO;

namespace Valmora.Framework.Tests.Storage;

/// <summary>
/// The real disk, with a log of every operation that changes it and a fault at a chosen one: an I/O error in
/// place of the operation, or, for the opening of a replica to write, the system's always-full device, so that
/// the bytes are refused by the kernel when they are flushed.
/// </summary>
internal sealed class FaultyFileSystem : IStorageFileSystem
{
    private readonly DiskFileSystem _disk = new();

    /// <summary>1-based index of the changing operation that fails; 0 for none.</summary>
    public int FailAt { get; set; }

    public bool FailAsFullDisk { get; set; }

    public List<string> Operations { get; } = [];

    public bool Exists(string path) => _disk.Exists(path);

    public void Delete(string path)
    {
        Enter($"delete {Path.GetFileName(path)}");
        _disk.Delete(path);
    }

    public void Move(string source, string destination)
    {
        Enter($"move {Path.GetFileName(source)} {Path.GetFileName(destination)}");
        _disk.Move(source, destination);
    }

    public void Copy(string source, string destination, bool overwrite)
    {
        Enter($"copy {Path.GetFileName(source)} {Path.GetFileName(destination)}");
        _disk.Copy(source, destination, overwrite);
    }

    public SafeFileHandle Open(string path, FileMode mode, FileAccess access)
    {
        if (access == FileAccess.Read)
        {
            return _disk.Open(path, mode, access);
        }

        if (IsFaultNext() && FailAsFullDisk)
        {
            Operations.Add($"open {Path.GetFileName(path)}");
            return File.OpenHandle("/dev/full", FileMode.Open, FileAccess.Write);
        }

        Enter($"open {Path.GetFileName(path)}");
        return _disk.Open(path, mode, access);
    }

    public void FlushToDisk(FileStream stream)
    {
        Enter("flush");
        _disk.FlushToDisk(stream);
    }

    private bool IsFaultNext() => Operations.Count + 1 == FailAt;

    private void Enter(string operation)
    {
        var fails = IsFaultNext();
        Operations.Add(operation);
        if (fails)
        {
            throw new IOException($"injected fault at '{operation}'");
        }
    }
}
