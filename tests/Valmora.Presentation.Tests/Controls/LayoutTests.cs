/*
 * Checks how a stack panel sizes itself and places its children, and how a spacer rounds its size.
 * Panel builds a column of spacers or a row of wide controls, the test calls Sort, and the
 * positions are then compared exactly. Nothing here depends on time, so no frames are stepped.
 */
using System.Linq;
using System.Numerics;
using Pellan;
using Valmora.Testing;
using static Valmora.Presentation.Tests.Controls.Controls;

namespace Valmora.Presentation.Tests.Controls;

public sealed class LayoutTests
{
    [Fact]
    public void A_column_is_centred_on_the_panel_and_its_margin_adds_room_above_and_below() => Isolated.Run(static play =>
    {
        // The leading 0 adds no child. 40 + 60 + 20 and two gaps of 20 make 160; counting down
        // from the top edge at 80, the middles fall at 60, -10 and -70.
        var panel = Panel(Orientation.Vertical, 0, 40, 60, 20);
        panel.Sort();
        Assert.Equal(new Vector2(0f, 160f), panel.Size);
        Assert.Equal([60f, -10f, -70f], Ys(panel));

        // The margin counts twice in the height, 160 + 2 * 10, and leaves the children where they
        // were.
        panel.Margin = 10;
        panel.Sort();
        Assert.Equal(180f, panel.Size.Y);
        Assert.Equal([60f, -10f, -70f], Ys(panel));
    });

    [Fact]
    public void Two_children_move_apart_from_where_they_stand_so_a_second_sort_moves_them_again() => Isolated.Run(static play =>
    {
        var panel = Panel(Orientation.Vertical, 0, 40, 60);
        panel.Sort();
        Assert.Equal([40f, -30f], Ys(panel));
        // With two children Sort adds its offsets, 40 and -30, to the present positions, so
        // calling it twice doubles them. The three children above stay put on a second sort.
        panel.Sort();
        Assert.Equal([80f, -60f], Ys(panel));
    });

    [Fact]
    public void A_row_is_centred_and_lifted_by_the_margin() => Isolated.Run(static play =>
    {
        var panel = Panel(Orientation.Horizontal, 100, 50, 100);
        panel.Margin = 5;
        panel.Sort();
        // 100 + 50 + 100 and two gaps of 20 make 290. The margin does not widen a row; it only
        // raises the children by 5.
        Assert.Equal(290f, panel.Size.X);
        Assert.Equal([new(-95f, 5f, 0f), new(0f, 5f, 0f), new(95f, 5f, 0f)], new[] { panel[0]!, panel[1]!, panel[2]! }.Select(c => c.transform.LocalPosition));
    });

    [Fact]
    public void Children_are_inserted_where_asked_or_appended_and_an_empty_panel_has_no_size() => Isolated.Run(static play =>
    {
        var panel = Make<StackPanel>("Panel");
        Assert.Equal(Vector2.Zero, panel.Size);
        panel.Sort();
        var (a, b, c, d) = (Spacer(10), Spacer(20), Spacer(30), Spacer(40));
        // The list grows as [a], [b, a], [b, a, c], [b, d, a, c]: -1 and an index past the end
        // both append.
        panel.AddChild(a, -1);
        panel.AddChild(b, 0);
        panel.AddChild(c, 5);
        panel.AddChild(d, 1);

        Assert.Equal([b, d, a, c], new[] { panel[0], panel[1], panel[2], panel[3] });
        Assert.Null(panel[4]);
        panel.RemoveChild(d);
        Assert.Equal(3, panel.ChildsCount);
        // Removal takes the child out of the list only; its transform stays under the panel.
        Assert.Same(panel.transform, d.transform.Parent);
    });

    [Fact]
    public void A_spacer_keeps_the_whole_part_of_its_height_and_no_width() => Isolated.Run(static play =>
    {
        var spacer = Make<PanelOffset>();
        spacer.Size = new Vector2(30f, 20.7f);
        Assert.Equal(new Vector2(0f, 20f), spacer.Size);
    });

    private static StackPanel Panel(Orientation orientation, params int[] sizes)
    {
        var panel = Make<StackPanel>("Panel");
        panel.Orientation = orientation;
        foreach (var size in sizes)
        {
            // A column skips sizes of zero, while a row makes a control for each size.
            if (orientation == Orientation.Vertical && size > 0)
            {
                panel.AddChild(Spacer(size), -1);
            }
            else if (orientation == Orientation.Horizontal)
            {
                var wide = Make<KGUI>("Wide");
                wide.Size = new Vector2(size, 10f);
                panel.AddChild(wide, -1);
            }
        }

        return panel;
    }

    private static PanelOffset Spacer(int height)
    {
        var spacer = Make<PanelOffset>("Spacer");
        spacer.Height = height;
        return spacer;
    }

    private static float[] Ys(StackPanel panel) => [.. Enumerable.Range(0, panel.ChildsCount).Select(i => panel[i]!.transform.LocalPosition.Y)];
}
