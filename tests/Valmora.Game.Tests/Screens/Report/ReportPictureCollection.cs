using Xunit;

namespace Valmora.Game.Tests.Screens.Report;

/// <summary>The report's pictures share the process's one offscreen video driver, so they run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ReportPictureCollection
{
    public const string Name = "Report pictures";
}
