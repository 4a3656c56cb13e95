/*
 * Checks what separate launches share and what they don't: statics start afresh, a data folder
 * persists, failures keep their exception type and a seed repeats its random numbers. Isolated.Run
 * executes a lambda as its own launch, while Draw uses an ordinary Play in the test's own context.
 */
using System.IO;
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void Each_isolated_launch_starts_with_fresh_statics()
    {
        Isolated.Run(static play => Assert.Equal(1, Counter.Next()));
        Isolated.Run(static play => Assert.Equal(1, Counter.Next()));
        // The isolated launches counted in their own copies of the static, so here the count still
        // starts at 1 and only then reaches 2.
        Assert.Equal(1, Counter.Next());
        Assert.Equal(2, Counter.Next());
    }

    [Fact]
    public void A_relaunch_on_the_same_data_folder_finds_what_the_first_launch_kept()
    {
        // Both launches get this one options object, and so the same folder.
        var options = new PlayOptions { DataFolder = DataFolders.Create() };
        Isolated.Run(
            static play =>
            {
                Preferences.SetInt("Turns", 12);
                Preferences.SetString("Name", "Ada");
                play.Pause();
            },
            options);
        Isolated.Run(
            static play =>
            {
                Assert.Equal(12, Preferences.GetInt("Turns"));
                Assert.Equal("Ada", Preferences.GetString("Name"));
                Assert.Equal(0.5f, Preferences.GetFloat("Missing", 0.5f));
            },
            options);
        Assert.True(File.Exists(Path.Combine(options.DataFolder!, Preferences.FileName)));
    }

    [Fact]
    public void Failures_inside_an_isolated_launch_come_back_as_they_are()
    {
        Assert.Throws<Xunit.Sdk.EqualException>(() => Isolated.Run(static _ => Assert.Equal(1, 2)));
        Assert.Throws<System.ArgumentException>(() =>
        {
            var captured = 3;
            // This lambda captures a local, which Isolated.Run rejects with an ArgumentException;
            // the lambdas elsewhere are static.
            Isolated.Run(_ => Assert.Equal(3, captured));
        });
    }

    [Fact]
    public void Seeded_launches_draw_the_same_numbers()
    {
        int Draw(int seed)
        {
            using var play = Play.Start(new PlayOptions { Seed = seed });
            // XOR folds both random sources into one number, so both enter the comparison.
            return Randomness.Create().Next() ^ Randomness.Range(0, 1000);
        }

        Assert.Equal(Draw(7), Draw(7));
        Assert.NotEqual(Draw(7), Draw(8));
    }

    private static class Counter
    {
        private static int _value;

        public static int Next() => ++_value;
    }
}
