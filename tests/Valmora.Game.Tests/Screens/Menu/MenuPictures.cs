using Xunit;

namespace Valmora.Game.Tests.Screens.Menu;

/// <summary>The picture tests share the process's one offscreen video driver, so they run on their own.</summary>
[CollectionDefinition(Collection, DisableParallelization = true)]
public sealed class MenuPictures
{
    public const string Collection = "Menu pictures";
}
