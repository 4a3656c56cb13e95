using System;
using Valmora.Engine.Text;

namespace Valmora.Assets.Questions;

/// <summary>
/// Counts the lines a text takes in a label of the game: the real font's advances at the given size, words
/// wrapped at the given width as the label wraps them ('\n' breaks, a blank after a digit does not end a word, a
/// word wider than the line is cut where it overflows).
/// </summary>
internal sealed class TextMeasure(Font font)
{
    public bool Has(char c) => font.HasCharacter(c);

    public int Lines(string text, int size, int wrap)
    {
        if (text.Length == 0)
            return 0;
        font.RequestCharactersInTexture(text, size);
        var lines = 1;
        var hasWord = false; // a word is committed on this line
        var start = 0;       // where the pending word begins
        var width = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\n')
            {
                (lines, hasWord, start, width) = (lines + 1, false, i + 1, 0);
                continue;
            }
            var advance = Advance(c, size);
            if (c == ' ' && start < i && !char.IsAsciiDigit(text[i - 1]))
                (hasWord, start) = (true, i + 1);
            width += advance;
            if (width <= wrap)
                continue;
            lines++;
            if (hasWord)
                (hasWord, width, i) = (false, 0, start - 1); // the pending word moves down and is scanned again
            else if (c == ' ')
                (start, width) = (i + 1, 0);
            else
                (start, width) = (i, advance);
        }
        return lines;
    }

    private int Advance(char c, int size) =>
        font.GetCharacterInfo(c, out var info, size) ? info.Advance : throw new InvalidOperationException($"The font gave no glyph for '{c}'.");
}
