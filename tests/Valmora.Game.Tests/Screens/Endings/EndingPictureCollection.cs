using Xunit;

namespace Valmora.Game.Tests.Screens.Endings;

/// <summary>The picture test of the endings runs alone: the offscreen video driver that draws it is one for the process.</summary>
[CollectionDefinition(nameof(EndingPictureTests), DisableParallelization = true)]
public sealed class EndingPictureCollection
{
}
