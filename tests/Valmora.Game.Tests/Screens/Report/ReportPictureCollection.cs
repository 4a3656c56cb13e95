using Xunit;

namespace Valmora.Game.Tests.Screens.Report;

/// <summary>
/// The report's pictures run in the test's own load context, where other tests log as they run; alone, only the
/// report's own log reaches the launch's capture.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ReportPictureCollection
{
    public const string Name = "Report pictures";
}
