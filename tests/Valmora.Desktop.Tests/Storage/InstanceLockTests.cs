/*
 * Checks that a data folder admits one running copy at a time, and that the lock depends on a
 * living owner and not on the file's existence. One test holds the lock in this process, the other
 * in a child shell that is killed.
 */
using System.Diagnostics;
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

    [Fact]
    public void The_lock_of_a_copy_that_was_killed_is_taken_over()
    {
        var folder = Directory.CreateTempSubdirectory("valmora-lock-").FullName;
        var path = Path.Combine(folder, InstanceLock.FileName);

        // Another process takes the same kind of lock on the file and is killed holding it, as a crashed game is.
        var start = new ProcessStartInfo("sh") { RedirectStandardOutput = true };
        // With sh -c the argument after the script becomes $0, here the lock file. The exec makes
        // sleep replace the shell, so Kill hits the process that holds descriptor 9.
        foreach (var arg in new[] { "-c", "exec 9>>\"$0\" && flock -x 9 && echo locked && exec sleep 60", path })
            start.ArgumentList.Add(arg);
        using var owner = Process.Start(start)!;
        // Blocks until the child reports that it has the lock; trying earlier could succeed by
        // chance.
        Assert.Equal("locked", owner.StandardOutput.ReadLine());
        Assert.Throws<LaunchFailure>(() => InstanceLock.Acquire(folder));

        owner.Kill();
        owner.WaitForExit();

        Assert.True(File.Exists(path), "the killed copy leaves its lock file behind");
        InstanceLock.Acquire(folder).Dispose();
    }
}
