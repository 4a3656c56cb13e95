using Valmora.Engine;

namespace Orvo;

/// <summary>Tells a native object which scene object its engine messages go to.</summary>
public static class EngineMessageUtility
{
    public static void Link(INativeClass javaObject, Component component) =>
        javaObject.Call("setSceneObjectName", [component.SceneObject.Name]);

    public static void Unlink(INativeClass javaObject) => javaObject.Call("setSceneObjectName", [null]);
}
