/*
 * Turns the text of manifest fields into typed values or throws an AssetError at the location the
 * caller passes in. The number rules sit in TryNumber and TryFraction, which the size, pivot and
 * slice parsers build on.
 */
using System.Globalization;
using System.Numerics;
using Valmora.Assets.Diagnostics;
using Valmora.Engine.Assets;

namespace Valmora.Assets.Atlases;

/// <summary>Parses the typed fields of a manifest row; each failure names the field's own column.</summary>
internal static class ManifestFields
{
    public static float Size(string text, SourceLocation at)
    {
        // Zero is refused and 4096 is accepted; the limit is in layout units, not baked texels.
        if (!TryNumber(text, out var value) || value <= 0 || value > 4096)
            throw new AssetError(at, ErrorCodes.BadSize, $"'{text}' is not a size: give a positive number of layout units.");
        return value;
    }

    public static Vector2 Pivot(string text, SourceLocation at)
    {
        var parts = text.Split(',');
        if (parts.Length != 2 || !TryFraction(parts[0], out var x) || !TryFraction(parts[1], out var y))
            throw new AssetError(at, ErrorCodes.BadPivot, $"'{text}' is not a pivot: give 'x,y', fractions 0..1 from the lower-left corner.");
        return new Vector2(x, y);
    }

    public static SliceBorders Slice(string text, SourceLocation at)
    {
        if (text == "-")
            return SliceBorders.None;
        var parts = text.Split(',');
        // Preset because the chain below stops at the first bad part and would leave the later
        // values unassigned.
        float l = 0, b = 0, r = 0, t = 0;
        var valid = parts.Length == 4 && TryFraction(parts[0], out l) && TryFraction(parts[1], out b)
            && TryFraction(parts[2], out r) && TryFraction(parts[3], out t);
        if (!valid)
            throw new AssetError(at, ErrorCodes.BadSlice, $"'{text}' is not a slice: give 'l,b,r,t', fractions 0..1, or '-'.");
        // The small excess over 1 absorbs float rounding, so borders that add up to 1 on paper
        // pass, while 0.6 with 0.5 is refused.
        if (l + r > 1.0001f || b + t > 1.0001f)
            throw new AssetError(at, ErrorCodes.BadSlice, $"Slice '{text}' overlaps itself: left + right and bottom + top may be 1 at most.");
        return new SliceBorders(l, b, r, t);
    }

    /// <summary>
    /// The match is exact: 'Yes', an empty field or added spaces are errors, not a silent false.
    /// </summary>
    public static bool Tint(string text, SourceLocation at) => text switch
    {
        "yes" => true,
        "-" => false,
        _ => throw new AssetError(at, ErrorCodes.BadTint, $"'{text}' is not a tint flag: give 'yes' or '-'."),
    };

    private static bool TryFraction(string text, out float value) =>
        TryNumber(text, out value) && value >= 0 && value <= 1;

    /// <summary>
    /// The invariant culture makes '0.5' parse alike on any machine. This style allows spaces
    /// around the number, so '0.5, 1' works as a pivot; the finite check refuses NaN and infinity,
    /// which TryParse accepts.
    /// </summary>
    private static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
