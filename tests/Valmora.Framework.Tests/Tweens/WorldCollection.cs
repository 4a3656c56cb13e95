namespace Valmora.Framework.Tests.Tweens;

/// <summary>Tests that run a world in the shared load context take turns: one world is current at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WorldCollection
{
    public const string Name = "One world at a time";
}
