/*
 * Splits a sprite into layers and later replays an SVG filter over a rendered layer. SvgRasterizer
 * calls Split first, renders each returned document to its own bitmap, and hands the bitmaps that
 * come with a filter element to Draw. Draw walks the filter's primitives in order, and Primitive
 * turns each into a Skia image filter that takes earlier ones as inputs, so a chain builds up
 * whose last link is put on the paint. In that chain a null filter stands for the source graphic,
 * which is why null is passed around as a valid input.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Xml.Linq;
using SkiaSharp;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.Atlases;

/// <summary>
/// Applies the SVG <c>filter</c> attribute itself. The renderer builds a filter's source graphic from the element's
/// subtree but leaves out every clip-path and mask below the filtered element, so clipped cel shading would show as
/// bare rectangles. Instead, a sprite with filters is cut into layers in paint order: the plain parts, and each
/// filtered element rendered alone without its filter; the filter is then rebuilt from its primitives as a Skia
/// image filter and the layers are composited in order.
/// </summary>
/// <remarks>
/// Supported primitives: feColorMatrix (matrix, saturate), feComposite (over, in, out, atop, xor), feFlood,
/// feGaussianBlur, feMerge, feMorphology and feOffset, with the inputs SourceGraphic, SourceAlpha and named results.
/// They are computed in sRGB, and a filtered element and its ancestors must not be transformed, since primitive
/// lengths are taken in the sprite's own units.
/// </remarks>
internal static class SvgFilters
{
    /// <summary>
    /// Elements that paint nothing where they stand. They are neither searched for filtered
    /// elements nor made into units, so they stay untouched in each layer's copy and references to
    /// them keep working.
    /// </summary>
    private static readonly HashSet<string> NotRendered = ["defs", "clipPath", "mask", "pattern", "marker", "symbol", "filter", "linearGradient", "radialGradient"];

    /// <summary>The layers to draw in order: each a document to render, and the filter to apply to it (or none).</summary>
    public static List<(XDocument Document, XElement? Filter)>? Split(string path, XDocument document)
    {
        var root = document.Root!;
        // Takes the outermost filtered elements only. One nested in another filtered element
        // belongs to that element's layer, because cutting it out would remove it from the outer
        // filter's source graphic.
        var filtered = root.Descendants()
            .Where(e => e.Attribute("filter") != null && !e.AncestorsAndSelf().Any(a => NotRendered.Contains(a.Name.LocalName)))
            .Where(e => !e.Ancestors().Any(a => a.Attribute("filter") != null))
            .ToList();
        // Null tells the caller to render the whole document in one pass.
        if (filtered.Count == 0)
            return null;
        // AncestorsAndSelf reaches up to the root, so a transform on the svg element is refused
        // too.
        if (filtered.FirstOrDefault(f => f.AncestorsAndSelf().Any(a => a.Attribute("transform") != null)) is { } transformed)
            throw new AssetError(XmlSource.At(path, transformed), ErrorCodes.UnsupportedElement, "A filtered element and its ancestors must not have a transform.");
        // These groups cannot be units themselves, as each mixes filtered content with other
        // content; Collect uses the set to know where to go deeper.
        var ancestors = new HashSet<XElement>(filtered.SelectMany(f => f.Ancestors()));
        // Units are the largest elements that hold no filtered element, plus the filtered elements themselves,
        // in document (that is, paint) order.
        var units = new List<XElement>();
        Collect(root, ancestors, units);
        var layers = new List<List<XElement>>();
        foreach (var unit in units)
        {
            // Neighbouring plain units share a layer, while a filtered unit gets one of its own.
            // With plain A and B, filtered F, then plain C, the layers are [A, B], [F] and [C].
            // Testing the first unit of the last layer is enough, since a filtered unit has no
            // company.
            if (filtered.Contains(unit) || layers.Count == 0 || filtered.Contains(layers[^1][0]))
                layers.Add([unit]);
            else
                layers[^1].Add(unit);
        }
        var index = units.Select((u, i) => (u, i)).ToDictionary(p => p.u, p => p.i);
        var result = new List<(XDocument, XElement?)>();
        foreach (var layer in layers)
        {
            // Each layer edits its own full copy, so hiding units for one layer leaves the source
            // document and the other layers intact.
            var copy = new XDocument(document);
            // The units must be matched before the loop below changes the copy, because the
            // matching goes by position.
            var copiedUnits = CorrespondingElements(document, copy, units);
            var keep = layer.Select(u => index[u]).ToHashSet();
            XElement? filter = null;
            for (var i = 0; i < units.Count; i++)
            {
                var unit = copiedUnits[i];
                // Units do not contain one another, so replacing one leaves the later entries of
                // copiedUnits attached to the copy.
                if (!keep.Contains(i))
                {
                    // Kept in place inside a defs, so that references to it still resolve.
                    unit.ReplaceWith(new XElement(SvgNames.Svg + "defs", unit));
                    continue;
                }
                if (unit.Attribute("filter") is not { } attribute)
                    continue;
                // Looked up before the attribute is removed, as the id is read from it. A layer
                // with a filtered unit has no other, so the variable is set at most once.
                filter = FilterElement(path, copy, attribute);
                attribute.Remove();
            }
            result.Add((copy, filter));
        }
        return result;
    }

    /// <summary>
    /// Descends only into ancestors of filtered elements and takes other children whole. Such an
    /// ancestor remains in the copy around its units, so attributes it holds, such as a clip-path
    /// or an opacity, still apply to them in each layer.
    /// </summary>
    private static void Collect(XElement parent, HashSet<XElement> ancestors, List<XElement> units)
    {
        foreach (var child in parent.Elements())
        {
            if (NotRendered.Contains(child.Name.LocalName))
                continue;
            if (ancestors.Contains(child))
                Collect(child, ancestors, units);
            else
                units.Add(child);
        }
    }

    private static List<XElement> CorrespondingElements(XDocument original, XDocument copy, List<XElement> elements)
    {
        // Both documents list their descendants in the same order as long as neither has been
        // edited since the copy, so the nth of one is the nth of the other.
        var map = original.Descendants().Zip(copy.Descendants()).ToDictionary(p => p.First, p => p.Second);
        return elements.Select(e => map[e]).ToList();
    }

    private static XElement FilterElement(string path, XDocument document, XAttribute attribute)
    {
        // Uses the first url(#id) in the value. A value without one gives no id and ends in the
        // same error as an id that is not found.
        var id = SvgNames.LocalReferences(attribute).FirstOrDefault();
        var filter = id == null ? null : document.Descendants(SvgNames.Svg + "filter").FirstOrDefault(f => SvgNames.Id(f)?.Value == id);
        return filter ?? throw new AssetError(XmlSource.At(path, attribute), ErrorCodes.MissingReference, $"The filter '{attribute.Value}' does not exist in this file.");
    }

    /// <summary>Draws a rendered layer through its filter onto <paramref name="canvas"/>, in pixels.</summary>
    public static void Draw(string path, SKCanvas canvas, SKBitmap layer, XElement filter, float scale)
    {
        // A fully transparent layer has no box to measure the filter region from, so nothing is
        // drawn.
        var bounds = AlphaBounds(layer);
        if (bounds.IsEmpty)
            return;
        using var image = SKImage.FromBitmap(layer);
        var results = new Dictionary<string, SKImageFilter?>();
        var owned = new List<SKImageFilter>();
        SKImageFilter? sourceAlpha = null;
        SKImageFilter? previous = null;
        // Resolves an input name for a primitive. Without a name it is the preceding primitive's
        // result, which for the first one is null and so the source graphic. The lookup sees only
        // results stored so far, so a forward reference is an error.
        SKImageFilter? Input(XElement primitive, string name)
        {
            var value = primitive.Attribute(name)?.Value.Trim();
            switch (value)
            {
                case null or "":
                    return previous;
                case "SourceGraphic":
                    return null;
                case "SourceAlpha":
                    // Built on first use and then shared. The matrix zeroes red, green and blue
                    // and keeps alpha, which leaves a black silhouette.
                    if (sourceAlpha == null)
                        owned.Add(sourceAlpha = SKImageFilter.CreateColorFilter(SKColorFilter.CreateColorMatrix(
                            [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0])));
                    return sourceAlpha;
                default:
                    return results.TryGetValue(value, out var result)
                        ? result
                        : throw new AssetError(XmlSource.At(path, primitive), ErrorCodes.MissingReference, $"No earlier primitive has the result '{value}'.");
            }
        }
        foreach (var primitive in filter.Elements())
        {
            var made = Primitive(path, primitive, scale, Input);
            owned.Add(made);
            previous = made;
            // A repeated result name replaces the earlier one for the primitives that follow.
            if (primitive.Attribute("result")?.Value is { } result)
                results[result] = made;
        }
        using var paint = new SKPaint { ImageFilter = previous };
        canvas.Save();
        // Clips the filtered output, so a blur or offset cannot spread past the filter region.
        canvas.ClipRect(Region(filter, bounds, scale));
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        canvas.Restore();
        // The filters are inputs of one another and of the paint, so they are released only after
        // the image is drawn.
        foreach (var made in owned)
            made.Dispose();
    }

    private static SKImageFilter Primitive(string path, XElement primitive, float scale, Func<XElement, string, SKImageFilter?> input)
    {
        switch (primitive.Name.LocalName)
        {
            // One radius serves both axes and two give x and y: at scale 2, "1 3" becomes 2 and 6
            // pixels. Anything but "dilate" erodes, including a missing operator.
            case "feMorphology":
                {
                    var radius = Numbers(primitive, "radius", [0]);
                    var (rx, ry) = (radius[0] * scale, (radius.Length > 1 ? radius[1] : radius[0]) * scale);
                    return Attr(primitive, "operator") == "dilate"
                        ? SKImageFilter.CreateDilate(rx, ry, input(primitive, "in"))
                        : SKImageFilter.CreateErode(rx, ry, input(primitive, "in"));
                }
            case "feFlood":
                {
                    var colour = SKColor.TryParse(Attr(primitive, "flood-color") ?? "#000000", out var parsed) ? parsed : SKColors.Black;
                    var opacity = Numbers(primitive, "flood-opacity", [1])[0];
                    // Opacity multiplies the colour's own alpha after being clamped to 0..1: an
                    // opaque colour at 0.5 gets alpha 128. Without the clamp the cast to byte
                    // could overflow.
                    colour = colour.WithAlpha((byte)Math.Round(colour.Alpha * Math.Clamp(opacity, 0, 1)));
                    using var shader = SKShader.CreateColor(colour);
                    return SKImageFilter.CreateShader(shader);
                }
            case "feComposite":
                {
                    var mode = (Attr(primitive, "operator") ?? "over") switch
                    {
                        "over" => SKBlendMode.SrcOver,
                        "in" => SKBlendMode.SrcIn,
                        "out" => SKBlendMode.SrcOut,
                        "atop" => SKBlendMode.SrcATop,
                        "xor" => SKBlendMode.Xor,
                        var other => throw Unsupported(path, primitive, $"the operator '{other}'"),
                    };
                    // Skia takes the background first, so in2 goes before in. Swapping them would
                    // turn "in" and "out" around, keeping the wrong picture.
                    return SKImageFilter.CreateBlendMode(mode, input(primitive, "in2"), input(primitive, "in"));
                }
            case "feMerge":
                return SKImageFilter.CreateMerge(primitive.Elements(SvgNames.Svg + "feMergeNode").Select(n => input(n, "in")!).ToArray()); // null stands for the source graphic
            case "feColorMatrix":
                {
                    // The default values form the identity matrix, so a feColorMatrix without
                    // values leaves the colours as they are.
                    var matrix = (Attr(primitive, "type") ?? "matrix") switch
                    {
                        "matrix" => Numbers(primitive, "values", [1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0]),
                        "saturate" => Saturate(Numbers(primitive, "values", [1])[0]),
                        var other => throw Unsupported(path, primitive, $"the type '{other}'"),
                    };
                    if (matrix.Length != 20)
                        throw Unsupported(path, primitive, "a matrix of other than 20 values");
                    return SKImageFilter.CreateColorFilter(SKColorFilter.CreateColorMatrix(matrix), input(primitive, "in"));
                }
            case "feGaussianBlur":
                {
                    var deviation = Numbers(primitive, "stdDeviation", [0]);
                    return SKImageFilter.CreateBlur(deviation[0] * scale, (deviation.Length > 1 ? deviation[1] : deviation[0]) * scale, input(primitive, "in"));
                }
            case "feOffset":
                return SKImageFilter.CreateOffset(Numbers(primitive, "dx", [0])[0] * scale, Numbers(primitive, "dy", [0])[0] * scale, input(primitive, "in"));
            default:
                throw Unsupported(path, primitive, "this primitive");
        }
    }

    /// <summary>The filter region in pixels: by default the content's bounds grown by a tenth on every side.</summary>
    private static SKRect Region(XElement filter, SKRectI bounds, float scale)
    {
        // These lengths are in sprite units and are scaled to pixels. A missing one falls back to
        // the content's bounds, divided by the scale first so that the multiplication restores it.
        if (Attr(filter, "filterUnits") == "userSpaceOnUse")
        {
            return SKRect.Create(Length(filter, "x", bounds.Left / scale) * scale, Length(filter, "y", bounds.Top / scale) * scale,
                Length(filter, "width", bounds.Width / scale) * scale, Length(filter, "height", bounds.Height / scale) * scale);
        }
        // Reads a share of the bounding box as "20%" or "0.2". With the defaults, content from x =
        // 20 and 100 wide gives a region from 10 to 130.
        float Fraction(string name, float fallback)
        {
            var value = Attr(filter, name);
            if (value == null)
                return fallback;
            return value.EndsWith('%') ? Parse(value[..^1]) / 100 : Parse(value);
        }
        return SKRect.Create(bounds.Left + Fraction("x", -0.1f) * bounds.Width, bounds.Top + Fraction("y", -0.1f) * bounds.Height,
            Fraction("width", 1.2f) * bounds.Width, Fraction("height", 1.2f) * bounds.Height);
    }

    private static float Length(XElement element, string name, float fallback) =>
        Attr(element, name) is { } value ? Parse(value) : fallback;

    /// <summary>The bounding box of the rendered layer, standing in for the element's bounding box.</summary>
    private static SKRectI AlphaBounds(SKBitmap bitmap)
    {
        // The indexing below relies on four bytes a pixel with alpha last and no padding between
        // rows, as in the RGBA bitmaps SvgRasterizer makes.
        var pixels = bitmap.GetPixelSpan();
        int left = bitmap.Width, top = bitmap.Height, right = -1, bottom = -1;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (pixels[(y * bitmap.Width + x) * 4 + 3] == 0)
                    continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }
        // Right and bottom are exclusive, hence the + 1: a single pixel at (3, 5) gives (3, 5, 4,
        // 6). If right is still -1, no pixel had any alpha.
        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>
    /// Blends between grey and the full colour. At s = 1 the rows reduce to the identity; at s = 0
    /// red, green and blue all become 0.213 R + 0.715 G + 0.072 B.
    /// </summary>
    private static float[] Saturate(float s) =>
    [
        0.213f + 0.787f * s, 0.715f - 0.715f * s, 0.072f - 0.072f * s, 0, 0,
        0.213f - 0.213f * s, 0.715f + 0.285f * s, 0.072f - 0.072f * s, 0, 0,
        0.213f - 0.213f * s, 0.715f - 0.715f * s, 0.072f + 0.928f * s, 0, 0,
        0, 0, 0, 1, 0,
    ];

    private static string? Attr(XElement element, string name) => element.Attribute(name)?.Value.Trim();

    /// <summary>
    /// A missing or blank attribute gives the fallback, and commas and whitespace both separate
    /// values.
    /// </summary>
    private static float[] Numbers(XElement element, string name, float[] fallback) =>
        Attr(element, name) is { Length: > 0 } value
            ? value.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Select(Parse).ToArray()
            : fallback;

    /// <summary>
    /// The invariant culture keeps "0.5" one half on machines whose decimal sign is a comma.
    /// </summary>
    private static float Parse(string value) => float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static AssetError Unsupported(string path, XElement primitive, string what) =>
        new(XmlSource.At(path, primitive), ErrorCodes.UnsupportedElement, $"The asset build cannot apply {what} of <{primitive.Name.LocalName}>.");
}
