/*
 * Checks how a text label splits its text into lines under width and height limits, and what it
 * reports when there is nothing to lay out. Expected widths are measured by the label itself, so
 * the limits follow its font and hold no fixed numbers. The first three tests read the lines
 * straight after a property changes; the last steps the frame too, because it also looks at the
 * drawn mesh and the size.
 */
using System;
using Pellan;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Text;

public sealed class WrapTests
{
    [Fact]
    public void Lines_break_at_line_feeds_between_words_and_inside_words_too_wide_for_a_line() => Isolated.Run(static play =>
    {
        var label = Labels.Make("one two\nthree");
        Assert.Equal(["one two", "three"], label.Lines());

        label.Text = "aaa bbb ccc";
        label.MaxWidth = label.Width("aaa bbb");
        var wrapped = label.GetWrappedText()!;
        Assert.Equal(["aaa bbb", "ccc"], wrapped.String);
        Assert.Equal([label.Width("aaa bbb"), label.Width("ccc")], wrapped.Length);

        label.Text = "aaaaaaaa";
        // Three and a half letters wide: a fourth "a" would pass the limit, so eight letters split
        // 3 + 3 + 2.
        label.MaxWidth = label.Width("aaa") + (label.Width("a") / 2);
        Assert.Equal(["aaa", "aaa", "aa"], label.Lines());

        label.Text = "ab  \ncd";
        // Zero lifts the width limit, leaving the line feed as the one break. The two trailing
        // spaces stay in the line and count in its length.
        label.MaxWidth = 0;
        var kept = label.GetWrappedText()!;
        Assert.Equal(["ab  ", "cd"], kept.String);
        Assert.Equal(label.Width("ab  "), kept.Length[0]);
    });

    [Fact]
    public void A_number_in_groups_and_the_word_after_it_move_as_one_unless_digits_may_break() => Isolated.Run(static play =>
    {
        var label = Labels.Make("pay 10 000 ox");
        label.MaxWidth = label.Width("pay 10 000");
        // Guards the setup: if the number and its word were wider than the limit, the first result
        // below could not occur.
        Assert.True(label.Width("10 000 ox") <= label.MaxWidth, "the number and its unit fit on a line of their own");

        Assert.Equal(["pay", "10 000 ox"], label.Lines());
        // "pay 10 000" fits the limit exactly, yet at first the number moves down with its word.
        // With the flag off, just "ox" moves.
        label.BreakDigits = false;
        Assert.Equal(["pay 10 000", "ox"], label.Lines());
    });

    [Fact]
    public void A_height_of_two_lines_shows_three_and_drops_the_rest() => Isolated.Run(static play =>
    {
        var label = Labels.Make("a\nb\nc\nd\ne");
        // Two line steps still let a third line in, so the limit is not a plain count of height
        // over step.
        label.MaxHeight = 2 * label.Step();
        Assert.Equal(["a", "b", "c"], label.Lines());

        label.MaxHeight = 0;
        Assert.Equal(5, label.Lines().Length);
    });

    [Fact]
    public void Nothing_to_wrap_gives_no_lines_an_empty_mesh_and_no_size() => Isolated.Run(static play =>
    {
        var cases = new Action<TextLabel>[]
        {
            l => l.Text = string.Empty,
            l => l.Text = null,
            l => l.MaxWidth = -1,
            l => l.MaxHeight = -1,
        };
        foreach (var change in cases)
        {
            var label = Labels.Make("shown");
            // The label must first have a size; otherwise the zero below could mean it was never
            // laid out.
            play.Step();
            Assert.True(label.Size.X > 0f);
            change(label);
            play.Step();

            Assert.Null(label.GetWrappedText());
            Assert.Empty(label.renderer!.DrawnMesh!.Triangles);
            Assert.Equal(System.Numerics.Vector2.Zero, label.Size);
        }

        var fontless = Labels.Make("no font");
        fontless.Font = null;
        play.Step();
        Assert.Null(fontless.GetWrappedText());
        Assert.Equal(System.Numerics.Vector2.Zero, fontless.Size);
        Assert.True(fontless.Dirty, "without a font the work stays pending");
    });
}
