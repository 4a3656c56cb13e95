using Valmora.Engine;

namespace Calvex.Events;

/// <summary>An engine event with one string argument that templates can bind handlers to.</summary>
public sealed class StringEngineEvent : EngineEvent<string>
{
}
