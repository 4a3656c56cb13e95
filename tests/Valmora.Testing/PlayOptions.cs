using System;
using System.Collections.Generic;
using System.Globalization;
using Valmora.Engine;

namespace Valmora.Testing;

/// <summary>How a launch starts. Travels into a fresh load context as plain strings.</summary>
public sealed record PlayOptions
{
    public PixelSize WindowSize { get; init; } = new(640, 1136);

    public float PixelDensity { get; init; } = 1f;

    /// <summary>Null: a fresh folder. Give the same folder to two launches to relaunch on the same saves.</summary>
    public string? DataFolder { get; init; }

    public string? ResourcesFolder { get; init; }

    public string Locale { get; init; } = "en";

    public int Seed { get; init; } = 1;

    /// <summary>The scene built at launch; none for an empty world.</summary>
    public string? FirstScene { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2025, 3, 1, 9, 0, 0, TimeSpan.Zero);

    internal Dictionary<string, string?> ToStrings() => new()
    {
        ["w"] = WindowSize.Width.ToString(CultureInfo.InvariantCulture),
        ["h"] = WindowSize.Height.ToString(CultureInfo.InvariantCulture),
        ["density"] = PixelDensity.ToString(CultureInfo.InvariantCulture),
        ["data"] = DataFolder,
        ["resources"] = ResourcesFolder,
        ["locale"] = Locale,
        ["seed"] = Seed.ToString(CultureInfo.InvariantCulture),
        ["scene"] = FirstScene,
        ["start"] = StartTime.ToString("O", CultureInfo.InvariantCulture),
    };

    internal static PlayOptions FromStrings(Dictionary<string, string?> s) => new()
    {
        WindowSize = new PixelSize(int.Parse(s["w"]!, CultureInfo.InvariantCulture), int.Parse(s["h"]!, CultureInfo.InvariantCulture)),
        PixelDensity = float.Parse(s["density"]!, CultureInfo.InvariantCulture),
        DataFolder = s["data"],
        ResourcesFolder = s["resources"],
        Locale = s["locale"]!,
        Seed = int.Parse(s["seed"]!, CultureInfo.InvariantCulture),
        FirstScene = s["scene"],
        StartTime = DateTimeOffset.Parse(s["start"]!, CultureInfo.InvariantCulture),
    };
}
