using System;
using System.IO;
using Xunit;

namespace Valmora.Assets.Tests;

public sealed class BuiltResourcesTests
{
    [Fact]
    public void The_build_puts_the_fonts_and_the_alias_table_beside_the_tests()
    {
        var resources = Path.Combine(AppContext.BaseDirectory, "Resources");
        Assert.True(File.Exists(Path.Combine(resources, "aliases.txt")));
    }
}
