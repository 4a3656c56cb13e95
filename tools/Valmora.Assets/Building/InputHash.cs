using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Security.Cryptography;
using System.Text;

namespace Valmora.Assets.Building;

/// <summary>Hashes a unit's input files, names and contents, together with the build tool's own identity.</summary>
internal static class InputHash
{
    /// <summary>A new tool may write differently, so its module id is part of every hash.</summary>
    private static readonly string ToolIdentity = typeof(InputHash).Assembly.ManifestModule.ModuleVersionId.ToString();

    public static string Of(IEnumerable<string> files, string root)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(ToolIdentity));
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes("\n" + Path.GetRelativePath(root, file).Replace('\\', '/') + "\n"));
            if (File.Exists(file))
                hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
