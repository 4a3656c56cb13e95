namespace Valmora.Presentation.Tests.Pictures;

/// <summary>
/// The picture tests share the process's one offscreen video driver and run outside a fresh load context, so they
/// take turns, and run apart from the other collections too.
/// </summary>
[CollectionDefinition(Snapshots.Collection, DisableParallelization = true)]
public sealed class PictureCollection;
