using Xunit;

namespace Valmora.Game.Tests.Screens.Endings;

/// <summary>The picture test of the endings runs alone: it watches the log that its load context shares.</summary>
[CollectionDefinition(nameof(EndingPictureTests), DisableParallelization = true)]
public sealed class EndingPictureCollection
{
}
