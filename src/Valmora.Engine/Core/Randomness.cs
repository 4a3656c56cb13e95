using System;

namespace Valmora.Engine;

/// <summary>
/// Random numbers of the current world. A world launched with a seed repeats its draws; one launched without draws
/// differently each time. Game code makes its generators with <see cref="Create"/> so tests can seed them all.
/// </summary>
public static class Randomness
{
    /// <summary>The engine's shared generator (visual jitter, delays).</summary>
    public static Random Shared => World.Current.Random;

    /// <summary>A new generator whose seed is the next draw of the world's seed sequence.</summary>
    public static Random Create() => new(World.Current.Seeds.Next());

    /// <summary>A float in [min, max).</summary>
    public static float Range(float min, float max) => min + ((max - min) * Shared.NextSingle());

    /// <summary>An int in [min, max).</summary>
    public static int Range(int min, int max) => max <= min ? min : Shared.Next(min, max);
}
