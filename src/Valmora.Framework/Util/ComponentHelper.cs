using Valmora.Engine;

namespace Orvo.Helpers;

/// <summary>The component of a kind that an object stands for: itself, or one on its scene object.</summary>
public static class ComponentHelper
{
    public static T? GetComponent<T>(object? obj)
        where T : class => obj switch
        {
            T itself => itself,
            SceneObject sceneObject => sceneObject.GetComponent<T>(),
            Component component => component.GetComponent<T>(),
            _ => null,
        };

    /// <summary>The same for an interface type.</summary>
    public static T? GetComponentInterface<T>(object? obj)
        where T : class => GetComponent<T>(obj);
}
