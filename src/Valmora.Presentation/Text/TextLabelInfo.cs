using System.Collections.Generic;

namespace Pellan;

/// <summary>The lines of a wrapped text with their measured widths, in order.</summary>
public class TextLabelInfo
{
    public List<string> String { get; } = [];

    public List<float> Length { get; } = [];

    /// <summary>The widest line's width; 0 without lines.</summary>
    public float MaxLength
    {
        get
        {
            var max = 0f;
            foreach (var length in Length)
            {
                max = System.MathF.Max(max, length);
            }

            return max;
        }
    }

    /// <summary>The characters of all lines, blanks included.</summary>
    public int TotalCount
    {
        get
        {
            var count = 0;
            foreach (var line in String)
            {
                count += line.Length;
            }

            return count;
        }
    }

    public void Append(string str, float length)
    {
        String.Add(str);
        Length.Add(length);
    }
}
