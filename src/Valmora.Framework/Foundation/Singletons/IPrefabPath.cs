namespace Orvo.Singletons;

/// <summary>Names the template a prefab singleton is made from.</summary>
public interface IPrefabPath
{
    string? GetPrefabPath();
}
