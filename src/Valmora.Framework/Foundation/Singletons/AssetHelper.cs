using System.IO;
using Valmora.Engine;

namespace Orvo.Singletons;

public static class AssetHelper
{
    /// <summary>Loads the data asset at folder/fileName; it makes nothing when there is none.</summary>
    /// <exception cref="FileNotFoundException">There is no such T.</exception>
    public static T LoadOrCreate<T>(string folder, string fileName)
        where T : class
    {
        var path = folder + "/" + fileName;
        var asset = Resources.Load<T>(path) ?? throw new FileNotFoundException(typeof(T).Name + " not found at " + path, path);
        Log.Info("An instance of " + typeof(T).Name + " was loaded.");
        return asset;
    }
}
