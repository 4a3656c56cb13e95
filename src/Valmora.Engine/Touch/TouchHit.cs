using System.Numerics;

namespace Valmora.Engine;

/// <summary>The result of hit-testing a screen point: the nearest collider's object and the camera that saw it.</summary>
public readonly record struct TouchHit(SceneObject Target, Collider2D Collider, Camera Camera, Vector3 WorldPoint);
