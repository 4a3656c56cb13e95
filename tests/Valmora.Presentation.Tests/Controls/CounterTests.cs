/*
 * Checks number and text controls by stepping a simulated play and comparing the text they show.
 * Each test body goes through Isolated.Run as a static lambda, so it captures nothing and builds
 * its own controls after WithController. The roll tests get a loaded counter from Number and move
 * time on in 0.05 s frames; the text test watches the drawn mesh for needless rebuilds.
 */
using Pellan;
using Valmora.Testing;
using static Valmora.Presentation.Tests.Controls.Controls;

namespace Valmora.Presentation.Tests.Controls;

public sealed class CounterTests
{
    [Fact]
    public void A_roll_moves_linearly_for_half_a_second_and_lands_exactly_whatever_the_distance() => Isolated.Run(static play =>
    {
        play.WithController();
        var counter = Number();
        // Value gives the target at once, while Text follows the roll.
        counter.ChangeValue(1000);
        Assert.Equal(1000, counter.Value);

        // Five frames make 0.25 s, half of the roll, so 0 to 1000 shows 500.
        play.Frames(5, 0.05f);
        Assert.Equal("500", counter.Text);
        play.Frames(5, 0.05f);
        Assert.Equal("1000", counter.Text);

        counter.Value = 100;
        counter.ChangeValue(0);
        // Seven frames make 0.35 s, 70% of the same half second, so 30 of the 100 are left.
        play.Frames(7, 0.05f);
        Assert.Equal("30", counter.Text);
    });

    [Fact]
    public void A_new_roll_starts_from_the_number_shown_and_setting_the_value_shows_it_through_the_formatter() => Isolated.Run(static play =>
    {
        play.WithController();
        var counter = Number();
        counter.ChangeValue(1000);
        play.Frames(5, 0.05f);
        // The text stands at 500 here, so half a roll down to 0 shows 250. Starting from the
        // target 1000 would show 500.
        counter.ChangeValue(0);
        play.Frames(5, 0.05f);
        Assert.Equal("250", counter.Text);

        counter.Formatter = v => v + " gold";
        counter.Value = 7;
        Assert.Equal("7 gold", counter.Text);
    });

    [Fact]
    public void A_titled_counter_writes_money_in_groups_of_three_and_millions_beyond_ten_million() => Isolated.Run(static play =>
    {
        play.WithController();
        var counter = Make<TitledCounter>("Treasury");
        counter.TitleText = "Treasury";
        counter.Value = 1234567;
        counter.Load();
        Assert.Equal("1.234.567", counter.Label!.Text);

        counter.Value = 12_500_000;
        Assert.Equal("12KK", counter.Label.Text);
        Assert.Equal("Treasury", counter.transform.Find("Title")!.SceneObject.GetComponent<KText>()!.Text);
        Assert.Equal(counter.GetTextHeight() + counter.GetTitleHeight() + 4f, counter.Size.Y);
    });

    [Fact]
    public void A_text_loaded_without_a_text_shows_zero_and_setting_the_same_text_again_does_no_work() => Isolated.Run(static play =>
    {
        play.WithController();
        var text = Make<KText>();
        text.FontPath = Fonts.Officina;
        text.FontSize = 30;
        text.Load();
        play.Step();
        Assert.Equal("0", text.Label!.Text);

        text.Text = "Gold";
        play.Step();
        var mesh = text.Label.renderer!.DrawnMesh!;
        // The version is taken after the step that drew "Gold", so an equal number later proves
        // that the mesh was not rebuilt.
        var version = mesh.Version;
        text.Text = "Gold";
        Assert.False(text.Label.Dirty);
        play.Step();
        Assert.Equal(version, mesh.Version);
    });

    private static KCounterText Number()
    {
        var counter = Make<KCounterText>("Number");
        counter.FontPath = Fonts.Ralenta;
        counter.Load();
        return counter;
    }
}
