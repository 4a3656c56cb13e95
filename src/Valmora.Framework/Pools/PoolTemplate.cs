using System.Collections.Generic;
using Valmora.Engine;

namespace Orvo.Collections.Pools;

/// <summary>An object template filed under the key of the items it makes.</summary>
public sealed record PoolTemplate<TKey>(Template Template, TKey CollectionKey) : ICollectionKeyProvider<TKey>
    where TKey : notnull
{
    /// <summary>The templates by key, the first of a key winning; missing and repeated entries are logged.</summary>
    internal static Dictionary<TKey, Template?> ToDictionary(IEnumerable<PoolTemplate<TKey>?> templates, string itemType)
    {
        var map = new Dictionary<TKey, Template?>();
        const string where = "Warning! SimpleMultitypedListInitPoolController<{0}>.createPrefabsDic() - ";
        foreach (var entry in templates)
        {
            if (entry is null)
            {
                Log.Error(string.Format(where + "NULL prefab", itemType));
            }
            else if (!map.TryAdd(entry.CollectionKey, entry.Template))
            {
                Log.Error(string.Format(where + "dublicate prafab with key '{1}", itemType, entry.CollectionKey));
            }
        }

        return map;
    }
}
