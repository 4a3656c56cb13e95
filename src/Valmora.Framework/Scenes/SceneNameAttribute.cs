using System;

namespace Orvo;

/// <summary>Names the scene of a wait-screen class.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SceneNameAttribute(string sceneName) : Attribute
{
    public readonly string SceneName = sceneName;
}
