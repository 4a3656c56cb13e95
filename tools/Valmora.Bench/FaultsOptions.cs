/*
 * Turns the command line into settings for the bench, with defaults for what is not given. Parse
 * walks the arguments once, left to right, and stops at the first error; Runs then tells whether a
 * phase is wanted.
 */
using System;
using System.Globalization;

namespace Valmora.Bench;

internal sealed class FaultsOptions
{
    /// <summary>
    /// The mask keeps the seed within 0 to 65535 even when TickCount is negative, so it can be
    /// passed back through --seed, which takes digits only.
    /// </summary>
    public int Seed { get; private set; } = Environment.TickCount & 0xFFFF;

    public int Kills { get; private set; } = 200;

    public int Damage { get; private set; } = 60;

    public bool Disk { get; private set; } = true;

    public string? Only { get; private set; }

    /// <summary>Runs only this case of the damaged files.</summary>
    public int? Case { get; private set; }

    public string? Game { get; private set; }

    public string? Display { get; private set; }

    public string? Work { get; private set; }

    /// <summary>
    /// With --only disk and --no-disk together, no phase runs.
    /// </summary>
    public bool Runs(string phase) => (Only is null || Only == phase) && (phase != "disk" || Disk);

    public static FaultsOptions? Parse(string[] args, out string? error)
    {
        var options = new FaultsOptions();
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            // Moves the loop's own index, so the value is not read again as an option: for --seed
            // 7, i goes from 0 to 1 here and the loop moves on to 2.
            string Value() => i + 1 < args.Length ? args[++i] : throw new FormatException($"{arg} needs a value");
            // Takes bare digits: -5 raises FormatException, a number above int.MaxValue
            // OverflowException, both caught below.
            int Number() => int.Parse(Value(), NumberStyles.None, CultureInfo.InvariantCulture);
            try
            {
                switch (arg)
                {
                    case "--seed": options.Seed = Number(); break;
                    case "--kills": options.Kills = Number(); break;
                    case "--damage": options.Damage = Number(); break;
                    case "--no-disk": options.Disk = false; break;
                    case "--only": options.Only = Value(); break;
                    case "--case": options.Case = Number(); break;
                    case "--game": options.Game = Value(); break;
                    case "--display": options.Display = Value(); break;
                    case "--work": options.Work = Value(); break;
                    case "--short":
                        // Order matters: --short --kills 50 gives 50 kills, --kills 50 --short
                        // gives 12.
                        options.Kills = 12;
                        options.Damage = 16;
                        break;
                    default: throw new FormatException($"unknown option '{arg}'");
                }
            }
            catch (FormatException e)
            {
                error = e.Message;
                return null;
            }
            catch (OverflowException e)
            {
                error = e.Message;
                return null;
            }
        }

        if (options.Only is not (null or "kills" or "damage" or "disk"))
        {
            error = $"unknown phase '{options.Only}'";
            return null;
        }

        return options;
    }
}
