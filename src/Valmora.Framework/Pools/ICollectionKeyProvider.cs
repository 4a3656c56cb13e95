namespace Orvo.Collections.Pools;

/// <summary>Something that tells the key it is filed under.</summary>
public interface ICollectionKeyProvider<out TKey>
{
    TKey CollectionKey { get; }
}
