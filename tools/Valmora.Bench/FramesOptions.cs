/*
 * Turns the frames bench's arguments into an immutable record by replacing one property of the
 * defaults per option, so the last of a repeated option wins and one bad argument makes the whole
 * result null.
 */
using System.Globalization;

namespace Valmora.Bench;

/// <summary>The frames bench's command line.</summary>
internal sealed record FramesOptions(int Seed, int Turns, string? Display, bool Keep)
{
    public const string Usage = "usage: valmora-bench frames [--seed S] [--turns N] [--display :N] [--keep]";

    private const int DefaultSeed = 20261229;

    public static FramesOptions? Parse(string[] args)
    {
        var options = new FramesOptions(DefaultSeed, 1000, null, false);
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--keep")
            {
                options = options with { Keep = true };
                continue;
            }

            if (i + 1 >= args.Length)
                return null;
            var value = args[++i];
            // Parsed ahead of the switch because only some options need a number; digits alone
            // count, so "-5" is not one.
            var isNumber = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number);
            switch (args[i - 1])
            {
                case "--seed" when isNumber:
                    options = options with { Seed = number };
                    break;
                // A count of 49 matches no case and is refused, since FramesTurns takes its first
                // count at turn 50.
                case "--turns" when isNumber && number >= FramesTurns.FirstCount:
                    options = options with { Turns = number };
                    break;
                case "--display":
                    options = options with { Display = value };
                    break;
                default:
                    return null;
            }
        }

        return options;
    }
}
