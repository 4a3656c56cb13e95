using Valmora.Engine;

namespace Calvex.Events;

/// <summary>An engine event with one float argument that templates can bind handlers to.</summary>
public sealed class SingleEngineEvent : EngineEvent<float>
{
}
