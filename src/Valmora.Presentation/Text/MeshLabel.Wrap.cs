using System.Text;

namespace Pellan;

public abstract partial class MeshLabel
{
    /// <summary>
    /// The text broken into lines within <see cref="MaxWidth"/>, at most one line more than <see cref="MaxHeight"/>
    /// holds; none without a font or text, or with a negative limit.
    /// </summary>
    public TextLabelInfo? GetWrappedText()
    {
        if (_font is null || _maxWidth < 0 || _maxHeight < 0 || string.IsNullOrEmpty(_text))
        {
            return null;
        }

        _font.RequestCharactersInTexture(_text, _fontSize);
        var step = LineStep();
        var maxLines = _maxHeight > 0 ? (step == 0 ? 0 : _maxHeight / step) : int.MaxValue;
        return new LineBreaker(this, maxLines).Run(_text);
    }

    /// <summary>The distance between two baselines.</summary>
    private int LineStep() => _spacingY + (_font!.FontSize == 0 ? 0 : _font.LineHeight / _font.FontSize) * _fontSize;

    /// <summary>The height of a line above its baseline.</summary>
    private float Ascent() => _font!.FontSize == 0 ? 0f : (float)_font.Ascent / _font.FontSize * _fontSize;

    private int AdvanceOf(char c) => (_font!.GetCharacterInfo(c, out var info, _fontSize) ? info.Advance : 0) + _spacingX;

    /// <summary>
    /// One scan of a text. Words are committed to the line at the blank that ends them; a word that overflows moves to
    /// the next line, and a word too wide for any line is cut at the character that overflows.
    /// </summary>
    private sealed class LineBreaker(MeshLabel label, int maxLines)
    {
        private readonly TextLabelInfo _info = new();
        private readonly StringBuilder _line = new();
        private bool _lineEmpty = true;
        private int _start;
        private int _width;
        private int _wordEnd;

        public TextLabelInfo Run(string text)
        {
            for (var i = 0; i < text.Length; i++)
            {
                var stop = text[i] == '\n' ? BreakLine(text, i) : Advance(text, ref i);
                if (stop)
                {
                    return _info;
                }
            }

            AppendWord(text, text.Length);
            _info.Append(_line.ToString(), _width);
            return _info;
        }

        private bool BreakLine(string text, int i)
        {
            if (!_lineEmpty)
            {
                _line.Append(' ');
            }

            _line.Append(text, _start, i - _start);
            _start = i + 1;
            return Emit(_line.ToString(), _width);
        }

        private bool Advance(string text, ref int i)
        {
            var c = text[i];
            var a = label.AdvanceOf(c);
            if (c == ' ' && _start < i && !(label._breakDigits && char.IsDigit(text[i - 1])))
            {
                AppendWord(text, i);
                _start = i + 1;
                _wordEnd = _width;
            }

            _width += a;
            if (label._maxWidth <= 0 || _width <= label._maxWidth)
            {
                return false;
            }

            if (!_lineEmpty)
            {
                // The pending word moves to the next line and is scanned again there.
                var stop = Emit(_line.ToString(), _wordEnd);
                i = _start - 1;
                return stop;
            }

            return _start < i && CutWord(text, i, c, a);
        }

        // A word alone wider than the line: what came before c fills this line, c begins the next.
        private bool CutWord(string text, int i, char c, int a)
        {
            var stop = Emit(text.Substring(_start, i - _start), _width - a);
            _start = c == ' ' ? i + 1 : i;
            _width = c == ' ' ? 0 : a;
            return stop;
        }

        private void AppendWord(string text, int end)
        {
            if (_start >= end)
            {
                return;
            }

            if (!_lineEmpty)
            {
                _line.Append(' ');
            }

            _line.Append(text, _start, end - _start);
            _lineEmpty = false;
        }

        /// <summary>Ends a line inside the scan; true once more lines came out than the height allows.</summary>
        private bool Emit(string line, int width)
        {
            _info.Append(line, width);
            _line.Clear();
            _lineEmpty = true;
            _width = 0;
            _wordEnd = 0;
            return maxLines < _info.String.Count;
        }
    }
}
