using Valmora.Engine;

namespace Calvex.Events;

/// <summary>An engine event with one int argument that templates can bind handlers to.</summary>
public sealed class Int32EngineEvent : EngineEvent<int>
{
}
