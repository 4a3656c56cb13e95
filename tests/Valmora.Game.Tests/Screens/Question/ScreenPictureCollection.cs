using Xunit;

namespace Valmora.Game.Tests.Screens.Question;

/// <summary>
/// The pictures of the screens use the process's one offscreen video driver, so they run apart from every other
/// test.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ScreenPictureCollection
{
    public const string Name = "Screen pictures";
}
