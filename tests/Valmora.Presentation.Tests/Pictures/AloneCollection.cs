namespace Valmora.Presentation.Tests.Pictures;

/// <summary>Tests that must not overlap any other test of the process.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "Alone";
}
