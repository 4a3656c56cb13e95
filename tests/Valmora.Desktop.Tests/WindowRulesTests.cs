/*
 * Checks the window rules without opening a window: the starting size from the usable screen area,
 * and when PauseState pauses and repaints. The pause tests feed events in the order a window would
 * send them and read the state after each step.
 */
using Valmora.Desktop.Launch;
using Valmora.Desktop.Window;
using Xunit;

namespace Valmora.Desktop.Tests;

public class WindowRulesTests
{
    /// <summary>
    /// In the first three rows height decides: 1024 gives 976, and 976 * 640 / 1136 = 549.9 rounds
    /// to 550. In the last one width decides: 500 * 1136 / 640 = 887.5 gives 888.
    /// </summary>
    [Theory]
    [InlineData(1280, 1024, 550, 976)]
    [InlineData(1920, 1080, 581, 1032)]
    [InlineData(2560, 1600, 874, 1552)]
    [InlineData(500, 1400, 500, 888)]
    public void Opens_as_the_tallest_native_shaped_window_that_fits(int usableW, int usableH, int w, int h)
    {
        Assert.Equal(new WindowSize(w, h), WindowSizing.Fit(usableW, usableH));
    }

    [Fact]
    public void A_window_that_never_had_focus_runs_and_pauses_only_after_it_had_some()
    {
        var state = new PauseState();
        Assert.False(state.Paused);
        state.FocusLost();
        Assert.False(state.Paused);

        state.FocusGained();
        state.FocusLost();
        Assert.True(state.Paused);
        state.FocusGained();
        Assert.False(state.Paused);
    }

    [Fact]
    public void Minimising_pauses_until_restored_even_with_focus()
    {
        var state = new PauseState();
        state.FocusGained();
        state.Minimised();
        Assert.True(state.Paused);
        state.Restored();
        Assert.False(state.Paused);
    }

    [Fact]
    public void A_paused_window_repaints_as_the_pause_starts_and_after_each_expose_only()
    {
        var state = new PauseState();
        state.FocusGained();
        Assert.False(state.TakeRepaint());
        state.Exposed();
        Assert.False(state.TakeRepaint());

        state.Minimised();
        // Taking a repaint uses it up. The expose that came while running adds no second one here.
        Assert.Equal([true, false, false], [state.TakeRepaint(), state.TakeRepaint(), state.TakeRepaint()]);
        state.Exposed();
        Assert.Equal([true, false], [state.TakeRepaint(), state.TakeRepaint()]);

        state.Restored();
        Assert.False(state.TakeRepaint());
        // A pause for another reason is a new pause and owes a repaint again.
        state.FocusLost();
        Assert.True(state.TakeRepaint());
    }
}
