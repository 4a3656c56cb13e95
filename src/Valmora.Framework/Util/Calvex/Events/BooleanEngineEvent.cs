using Valmora.Engine;

namespace Calvex.Events;

/// <summary>An engine event with one bool argument that templates can bind handlers to.</summary>
public sealed class BooleanEngineEvent : EngineEvent<bool>
{
}
