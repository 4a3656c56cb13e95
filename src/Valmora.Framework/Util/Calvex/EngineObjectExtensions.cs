using Valmora.Engine;

namespace Calvex;

/// <summary>The utility package's copy of the guarded destruction.</summary>
public static class EngineObjectExtensions
{
    /// <summary>Destroys the object at the end of the frame; none and an object already gone are ignored.</summary>
    public static void SafeDestroy(this EngineObject? obj) => EngineClassesExtensions.SafeDestroy(obj);
}
