using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Calvex.Events;

/// <summary>An engine event with one SpriteDefinition argument that templates can bind handlers to.</summary>
public sealed class SpriteEngineEvent : EngineEvent<SpriteDefinition>
{
}
