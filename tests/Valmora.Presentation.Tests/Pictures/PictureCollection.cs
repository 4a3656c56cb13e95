namespace Valmora.Presentation.Tests.Pictures;

/// <summary>
/// The picture tests share the process's one offscreen video driver and run outside a fresh load context, so they
/// take turns.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PictureCollection
{
    public const string Name = "Pictures";
}
