using System;
using System.Collections.Generic;
using System.IO;
using CsCheck;

namespace Valmora.Game.Tests.Data.Save;

/// <summary>The ways a good file gets damaged on a device: cut short, one byte changed, or bytes changed at random.</summary>
internal static class Damage
{
    /// <summary>The file cut to every length shorter than itself.</summary>
    public static IEnumerable<(int Length, byte[] Bytes)> Cuts(byte[] good)
    {
        for (var length = 0; length < good.Length; length++)
            yield return (length, good[..length]);
    }

    /// <summary>The file with one byte changed, at each place, to its complement and then to each of <paramref name="values"/>.</summary>
    public static IEnumerable<(int At, byte Value, byte[] Bytes)> OneByteChanges(byte[] good, params byte[] values)
    {
        for (var at = 0; at < good.Length; at++)
        {
            foreach (var value in (byte[])[(byte)(good[at] ^ 0xFF), .. values])
            {
                var damaged = (byte[])good.Clone();
                damaged[at] = value;
                yield return (at, value, damaged);
            }
        }
    }

    /// <summary>Hands <paramref name="read"/> many copies of the file, each with one to <paramref name="most"/> bytes changed at random.</summary>
    public static void AtRandom(byte[] good, int most, Action<byte[]> read) =>
        Gen.Select(Gen.Int[0, good.Length - 1], Gen.Byte).Array[1, most].Sample(changes =>
        {
            var damaged = (byte[])good.Clone();
            foreach (var (at, value) in changes)
                damaged[at] = value;
            read(damaged);
        }, iter: 20000, threads: 1); // the game's text tables and caches belong to one thread, as in play

    /// <summary>Writes a save's current file and its backup into the data folder.</summary>
    public static void Place(string fileName, byte[] current, byte[] backup)
    {
        File.WriteAllBytes(StorageOld.GetFileName(fileName, StorageOld.Postfix.None), current);
        File.WriteAllBytes(StorageOld.GetFileName(fileName, StorageOld.Postfix.Old), backup);
    }
}
