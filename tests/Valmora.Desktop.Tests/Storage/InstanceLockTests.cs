using System.IO;
using Valmora.Desktop.Launch;
using Valmora.Desktop.Storage;
using Xunit;

namespace Valmora.Desktop.Tests.Storage;

public class InstanceLockTests
{
    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_lets_go()
    {
        var folder = Directory.CreateTempSubdirectory("valmora-lock-").FullName;

        using (InstanceLock.Acquire(folder))
        {
            var failure = Assert.Throws<LaunchFailure>(() => InstanceLock.Acquire(folder));
            Assert.Contains("already running", failure.Message);
        }

        InstanceLock.Acquire(folder).Dispose();
    }
}
