/*
 * Covers two wrappers that change how another clock is read: one withholds its source for a random
 * delay, the other runs it at a chosen speed and saves its state. The delay is tested against real
 * play time, the speed against a clock moved by hand so that results can be compared exactly.
 */
using System;
using Calvex.AsyncDateTime;
using Calvex.AsyncDateTime.Modificators;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Services.Tests.AsyncDateTime;

public sealed class ModificatorTests
{
    [Fact]
    public void A_random_delay_holds_its_source_back_until_at_most_the_delay_has_passed()
    {
        Isolated.Run(static play =>
        {
            Assert.Throws<ArgumentNullException>(() => new RandomDelayModificator(new SceneObject("x").AddComponent<Camera>(), 1, null!));
            var delayed = new RandomDelayModificator(new SceneObject("Delay").AddComponent<Camera>(), 3, new AsyncSystemDateTime());
            Assert.False(delayed.IsValidated());
            Assert.Equal("AsyncDateTime not loaded", Assert.Throws<NullReferenceException>(() => delayed.GetValue()).Message);

            // The delay is random with 3 seconds as its upper bound, so validity is certain only
            // after that; reading earlier throws.
            play.Wait(3.1f);
            Assert.True(delayed.IsValidated());
            Assert.InRange(delayed.GetValue(), DateTime.UtcNow.AddSeconds(-1), DateTime.UtcNow);
        });
    }

    [Fact]
    public void A_speed_clock_runs_at_its_factor_and_keeps_its_times_in_its_file()
    {
        Isolated.Run(static _ =>
        {
            var source = new SteppedClock();
            var fast = new ADTSpeedModificator("SpeedClock", source) { SpeedKoef = 2f };
            var first = fast.GetValue();
            Assert.Equal(source.Now, first);

            source.Now += TimeSpan.FromSeconds(10);
            Assert.Equal(first.AddSeconds(20), fast.GetValue());
            // Ten seconds at factor 2 gave 20. The new factor applies from here on, so ten more at
            // factor 1 make 30, not 20.
            fast.SpeedKoef = 1f;
            source.Now += TimeSpan.FromSeconds(10);
            Assert.Equal(first.AddSeconds(30), fast.GetValue());

            fast.SaveData();
            // The clock's first constructor argument names the file in the storage folder.
            var stored = System.IO.File.ReadAllText(System.IO.Path.Combine(Application.StorageFolder, "SpeedClock.json"));
            Assert.Contains("\"SpeedKoef\": 1.0", stored);
        });
    }

    private sealed class SteppedClock : IAsyncDateTime
    {
        /// <summary>
        /// Stands still until a test sets it, so no real time leaks into the sums.
        /// </summary>
        public DateTime Now { get; set; } = new(2026, 6, 1, 8, 0, 0, DateTimeKind.Utc);

        public bool IsValidated() => true;

        public DateTime GetValue() => Now;
    }
}
