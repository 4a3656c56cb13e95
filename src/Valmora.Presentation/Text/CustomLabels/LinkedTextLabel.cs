using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace CustomLabels;

/// <summary>
/// A label whose links (ranges of characters of its text) are drawn in <see cref="_linkColor"/>, each covered by an
/// object of <see cref="_linkGObjects"/> whose rectangle is set over the link after every rebuild: a tap area
/// per link.
/// </summary>
public class LinkedTextLabel : TextLabel
{
    public Color _linkColor = new(0f, 0f, 1f, 1f);
    public SceneObject?[] _linkGObjects = [];

    private int[]? _linkPositions;
    private int[]? _linkLengths;
    private Rect[] _area = [];
    private bool _areaDity;

    /// <summary>The rectangles of the links in the label's local space, one per link, from the last rebuild.</summary>
    public Rect[] Areas => _area;

    /// <summary>
    /// Sets the links: <paramref name="linkPositions"/> are indices into the text, turned into the
    /// indices of the drawn characters (every line break consumes one character); the mesh is rebuilt.
    /// </summary>
    public void SetLinkedSettings(int[] linkPositions, int[] linkLengths)
    {
        for (var i = 0; i < linkPositions.Length; i++)
        {
            linkPositions[i] -= FindLineIndex(linkPositions[i]);
        }

        (_linkPositions, _linkLengths) = (linkPositions, linkLengths);
        SetDity(DirtyFlags.Mesh);
    }

    /// <summary>The number of wrapped lines that end at or before <paramref name="charIndex"/>, each with its break; −1 without lines.</summary>
    public int FindLineIndex(int charIndex)
    {
        if (GetWrappedText() is not { String.Count: > 0 } info)
        {
            return -1;
        }

        var (sum, lines) = (0, 0);
        foreach (var line in info.String)
        {
            sum += line.Length + 1;
            if (sum > charIndex)
            {
                break;
            }

            lines++;
        }

        return lines;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_areaDity)
        {
            PlaceLinkObjects();
        }
    }

    protected override void OnNextCharacter(in CharacterInfo glyph, int index, Vector2 position)
    {
        if (_linkPositions is not { } positions || _linkLengths is not { } lengths)
        {
            return;
        }

        if (index == 0)
        {
            _area = new Rect[positions.Length];
        }

        for (var i = 0; i < positions.Length && i < lengths.Length; i++)
        {
            Grow(ref _area[i], glyph, index, position, positions[i], lengths[i]);
        }
    }

    protected override Color ModifyColor(int index, Color color) => InLink(index) ? _linkColor : color;

    // The first character places the rectangle at its pen; every character of the link widens it to its glyph's
    // right edge and raises it to the tallest glyph, so a link of one character or one that starts at a blank has
    // its area too.
    private void Grow(ref Rect area, in CharacterInfo glyph, int index, Vector2 position, int start, int length)
    {
        if (index < start || index >= start + length)
        {
            return;
        }

        var (x, y) = index == start ? (position.X, position.Y) : (area.X, area.Y);
        var right = index == start ? position.X + glyph.GlyphWidth : System.MathF.Max(area.XMax, position.X + glyph.GlyphWidth);
        area = new Rect(x, y, right - x, System.MathF.Max(area.Height, glyph.GlyphHeight));
        _areaDity = true;
    }

    private bool InLink(int index)
    {
        if (_linkPositions is not { } positions || _linkLengths is not { } lengths)
        {
            return false;
        }

        for (var i = 0; i < positions.Length && i < lengths.Length; i++)
        {
            if (index >= positions[i] && index < positions[i] + lengths[i])
            {
                return true;
            }
        }

        return false;
    }

    private void PlaceLinkObjects()
    {
        for (var i = 0; i < _linkGObjects.Length && i < _area.Length; i++)
        {
            if (_linkGObjects[i].OrNull()?.GetComponent<RectTransform>() is not { } rect)
            {
                continue;
            }

            var area = _area[i];
            rect.Pivot = Vector2.Zero;
            rect.Transform.LocalPosition = new Vector3(area.X, area.Y, rect.Transform.LocalPosition.Z);
            rect.SetSize(new Vector2(area.Width, area.Height));
        }
    }
}
