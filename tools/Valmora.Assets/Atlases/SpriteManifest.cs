/*
 * Turns manifest text into sprite specs while collecting errors instead of stopping at the first.
 * Parse checks the header, then passes each non-empty line to ParseRow, which throws an AssetError
 * at its first bad field. Parse catches that error, stores it in the caller's list and goes on
 * with the next row. The result can therefore be partial, and a caller has to look at the error
 * list as well as the returned specs.
 */
using System;
using System.Collections.Generic;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.Atlases;

/// <summary>Reads an atlas manifest, <c>sprites.tsv</c>: a fixed header, then one tab-separated row a sprite.</summary>
internal static class SpriteManifest
{
    public const string FileName = "sprites.tsv";
    public const string Header = "sprite\twidth\theight\tpivot\tslice\ttint";

    /// <summary>Returns the valid rows; every bad row adds its error to <paramref name="errors"/>.</summary>
    public static List<SpriteSpec> Parse(string path, string text, List<AssetError> errors)
    {
        // Split returns at least one element even for empty text, so reading lines[0] is in range
        // and an empty manifest is reported as a bad header.
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        var specs = new List<SpriteSpec>();
        if (lines[0] != Header)
        {
            errors.Add(new AssetError(new SourceLocation(path), ErrorCodes.BadHeader, $"The manifest must start with the header '{Header.Replace("\t", "<TAB>", StringComparison.Ordinal)}'."));
            return specs;
        }
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 1; i < lines.Length; i++)
        {
            // Skips blank lines, including the one after a final newline.
            if (lines[i].Length == 0)
                continue;
            try
            {
                var spec = ParseRow(path, i + 1, lines[i]);
                // A name is recorded only once its row has parsed, so a broken row does not make a
                // later good row with the same name a duplicate.
                if (!names.Add(spec.Name))
                    throw new AssetError(spec.Location, ErrorCodes.DuplicateSprite, $"Sprite '{spec.Name}' is listed twice.");
                specs.Add(spec);
            }
            catch (AssetError error)
            {
                errors.Add(error);
            }
        }
        return specs;
    }

    private static SpriteSpec ParseRow(string path, int line, string row)
    {
        var fields = row.Split('\t');
        var at = new SourceLocation(path, line);
        if (fields.Length != 6)
            throw new AssetError(at, ErrorCodes.BadRow, $"A row has 6 tab-separated fields (sprite, width, height, pivot, slice, tint), not {fields.Length}.");
        var columns = FieldColumns(fields);
        SourceLocation Field(int index) => new(path, line, columns[index]);
        var name = fields[0];
        if (name.Length == 0 || name.IndexOfAny(['/', '\\', '.', ' ']) >= 0)
            throw new AssetError(Field(0), ErrorCodes.BadRow, $"'{name}' is not a sprite name.");
        var size = new System.Numerics.Vector2(ManifestFields.Size(fields[1], Field(1)), ManifestFields.Size(fields[2], Field(2)));
        return new SpriteSpec(
            name,
            size,
            ManifestFields.Pivot(fields[3], Field(3)),
            ManifestFields.Slice(fields[4], Field(4)),
            ManifestFields.Tint(fields[5], Field(5)),
            at);
    }

    /// <summary>
    /// Gives the 1-based column where each field starts, counting one tab between fields: "icon",
    /// "32", "32" start at columns 1, 6 and 9.
    /// </summary>
    private static int[] FieldColumns(string[] fields)
    {
        var columns = new int[fields.Length];
        var column = 1;
        for (var i = 0; i < fields.Length; i++)
        {
            columns[i] = column;
            column += fields[i].Length + 1;
        }
        return columns;
    }
}
