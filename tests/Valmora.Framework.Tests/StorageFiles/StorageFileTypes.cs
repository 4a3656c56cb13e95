using Orvo.IO.StorageFiles;
using Valmora.Engine;

namespace Valmora.Framework.Tests.StorageFiles;

/// <summary>A small data object of the storage-file layer, as the game-center cache is one.</summary>
public sealed class Scores : StorageFileSingleton<Scores>
{
    public int Best { get; set; }

    public Color Tint { get; set; }

    public override void ResetToDefault() => Best = 7;
}

public sealed class Counters : IStorageFileData
{
    public int Count { get; set; }

    public void ResetToDefault() => Count = 3;
}
