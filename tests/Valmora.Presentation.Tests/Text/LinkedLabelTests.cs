/*
 * Checks that a LinkedTextLabel colours its links and lays a rectangle over each of them. Links
 * are given as start positions and lengths in the raw text, where line feeds count, while the mesh
 * holds only drawn glyphs; the tests cover the step from one numbering to the other.
 */
using System.Linq;
using System.Numerics;
using CustomLabels;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Text;

public sealed class LinkedLabelTests
{
    /// <summary>
    /// In "ab\ncd\nef" the line feeds stand at 2 and 5 and belong to the line they end, so the
    /// results below are line numbers; an empty text gives -1.
    /// </summary>
    private static readonly int[] TextPositions = [0, 2, 3, 5, 5, 6];

    [Fact]
    public void Links_take_the_link_colour_from_first_to_last_character_and_their_objects_cover_them() => Isolated.Run(static play =>
    {
        // "read" on the first line, " terms" (from its blank) on the second; positions count the line feed.
        var label = Labels.Make<LinkedTextLabel>("read me\nour terms", rect: true);
        label.Horizontal = CustomLabels.TextLabel.HorizontalAlignment.Left;
        var areas = new[] { Area(label, "First"), Area(label, "Second") };
        label._linkGObjects = [areas[0].SceneObject, areas[1].SceneObject];
        // Starts first, then lengths: 0 to 3 is "read" and 11 to 16 is " terms".
        label.SetLinkedSettings([0, 11], [4, 6]);
        play.Step(2);

        var mesh = label.renderer!.DrawnMesh!;
        var blue = new Color(0f, 0f, 1f, 1f);
        // One sign for each drawn glyph, without blanks or the line feed, so sign j matches the
        // quad at vertex 4 * j.
        const string Linked = "read-----terms";
        Assert.All(Enumerable.Range(0, Linked.Length), j => Assert.Equal(Linked[j] != '-' ? blue : new Color(0f, 0f, 0f, 1f), mesh.Colors[4 * j]));

        var first = label.Areas[0];
        var second = label.Areas[1];
        Assert.Equal(0f, first.X);
        Assert.Equal(label.Width("our"), second.X, 1);
        label.Font!.GetCharacterInfo('s', out var s, label.FontSize);
        // The area starts at the link's blank and ends at the visible edge of the "s", not at its
        // advance.
        Assert.Equal(label.Width("our term") + s.GlyphWidth - label.Width("our"), second.Width, 1);
        Assert.True(first.Y > second.Y, "the first line lies above the second");
        Assert.Equal(new Vector3(second.X, second.Y, 0f), areas[1].Transform.LocalPosition);
        Assert.Equal(second.Size, areas[1].Size);
        Assert.Equal(Vector2.Zero, areas[1].Pivot);
    });

    [Fact]
    public void A_text_position_becomes_the_index_of_its_drawn_character() => Isolated.Run(static play =>
    {
        var label = Labels.Make<LinkedTextLabel>("ab\ncd\nef");
        Assert.Equal(-1, Labels.Make<LinkedTextLabel>(string.Empty).FindLineIndex(3));
        Assert.Equal([0, 0, 1, 1, 1, 2], TextPositions.Select(label.FindLineIndex));
    });

    private static RectTransform Area(LinkedTextLabel label, string name) =>
        new SceneObject(name, label.Transform).AddComponent<RectTransform>();
}
