namespace Orvo.Singletons;

/// <summary>Names the resource an asset singleton is loaded from: a folder and a name in it.</summary>
public interface IAssetPath
{
    string? GetFolder();

    string? GetObjectName();
}
