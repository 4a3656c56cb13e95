/*
 * Makes a sprite's SVG document self-contained by copying in the shared elements it refers to.
 * Inline works in rounds: it collects the hrefs that point outside the document, and InlineOne
 * copies what each needs into defs and turns the href into a local one. Closure finds what an
 * element depends on within its file, and Copy clones it and prefixes its ids. The set of copied
 * ids is shared by all rounds, so a piece used twice is added once.
 */
using System.Collections.Generic;
using System.Linq;
using System.Xml.Linq;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.Atlases;

/// <summary>
/// Replaces <c>&lt;use href="common/FILE.svg#ID"/&gt;</c> by a local <c>#FILE--ID</c> reference and copies the
/// element, with everything it refers to in its file, into the sprite's <c>&lt;defs&gt;</c>.
/// </summary>
internal sealed class CommonInliner(CommonLibrary library)
{
    private const int MaxDepth = 16;

    public void Inline(string path, XDocument document)
    {
        var defs = DefsOf(document.Root!);
        var copied = new HashSet<string>(defs.Descendants().Select(e => SvgNames.Id(e)?.Value).OfType<string>());
        // A copied piece may itself refer to another common file, so the document is searched
        // again until no outside href is left. Sixteen rounds may copy; if outside hrefs remain
        // after them, the chain is reported as a cycle.
        for (var depth = 0; ; depth++)
        {
            // The list is taken before any change, because InlineOne adds elements to the tree
            // being searched. Any element with such an href counts, not just use elements.
            var uses = document.Descendants().Where(e => SvgNames.Href(e) is { } href && !href.Value.StartsWith('#')).ToList();
            if (uses.Count == 0)
                return;
            if (depth == MaxDepth)
                throw new AssetError(XmlSource.At(path, uses[0]), ErrorCodes.ReferenceCycle, $"Common pieces refer to each other in a cycle ('{SvgNames.Href(uses[0])!.Value}').");
            foreach (var use in uses)
                InlineOne(path, use, defs, copied);
        }
    }

    private void InlineOne(string path, XElement use, XElement defs, HashSet<string> copied)
    {
        var href = SvgNames.Href(use)!;
        var hash = href.Value.IndexOf('#', System.StringComparison.Ordinal);
        var file = library.Get(href.Value[..hash])
            ?? throw new AssetError(XmlSource.At(path, href), ErrorCodes.MissingCommonFile, $"'{href.Value[..hash]}' does not exist under the art folder.");
        var id = href.Value[(hash + 1)..];
        if (!file.Elements.ContainsKey(id))
            throw new AssetError(XmlSource.At(path, href), ErrorCodes.MissingReference, $"'{href.Value[..hash]}' has no element with id '{id}'.");
        var closure = Closure(file, id);
        foreach (var dependency in closure)
        {
            var element = file.Elements[dependency];
            // An element nested in another copied element arrives with that one, and adding it
            // alone would duplicate its id. If the closure is a and b, and b sits inside a, then
            // only a is copied and b comes along as FILE--b.
            var inside = element.Ancestors().Any(a => SvgNames.Id(a) is { } outer && (closure.Contains(outer.Value) || copied.Contains(file.InlinedId(outer.Value))));
            if (inside || copied.Contains(file.InlinedId(dependency)))
                continue;
            var copy = Copy(file, element);
            // Nested ids are recorded too, so a later reference to an inner element finds it
            // already present.
            copied.UnionWith(copy.DescendantsAndSelf().Select(e => SvgNames.Id(e)?.Value).OfType<string>());
            defs.Add(copy);
        }
        // The value now starts with '#', which keeps this href out of the next round.
        href.Value = "#" + file.InlinedId(id);
    }

    /// <summary>The element and, transitively, every element of the same file it refers to.</summary>
    private static HashSet<string> Closure(CommonFile file, string id)
    {
        var result = new HashSet<string>();
        var seen = new HashSet<string> { id };
        var pending = new Stack<string>([id]);
        while (pending.TryPop(out var next))
        {
            result.Add(next);
            var references = file.Elements[next].DescendantsAndSelf().Attributes().SelectMany(SvgNames.LocalReferences);
            foreach (var reference in references)
            {
                // An id is marked as seen when pushed, so elements that refer to each other are
                // visited once and the loop ends. References to ids the file does not define are
                // passed over.
                if (file.Elements.ContainsKey(reference) && seen.Add(reference))
                    pending.Push(reference);
            }
        }
        return result;
    }

    private static XElement Copy(CommonFile file, XElement original)
    {
        XElement copy;
        // The library hands the same parsed file to sprites that bake in parallel, so one thread
        // at a time clones from it. Renaming then touches the private copy and leaves the shared
        // tree as it was.
        lock (file)
            copy = new XElement(original);
        foreach (var attribute in copy.DescendantsAndSelf().Attributes())
            Rename(file, attribute);
        return copy;
    }

    private static void Rename(CommonFile file, XAttribute attribute)
    {
        if (attribute.Name == "id")
        {
            attribute.Value = file.InlinedId(attribute.Value);
            return;
        }
        // References must change together with the ids they name, or they would point at nothing
        // in the sprite. An id the file does not define gets null, as no prefixed copy of it can
        // exist.
        SvgNames.RenameLocalReferences(attribute, id => file.Elements.ContainsKey(id) ? file.InlinedId(id) : null);
    }

    private static XElement DefsOf(XElement root)
    {
        // Only a defs directly under the root is reused; one nested deeper does not count, and a
        // new one is put first.
        var defs = root.Element(SvgNames.Svg + "defs");
        if (defs == null)
        {
            defs = new XElement(SvgNames.Svg + "defs");
            root.AddFirst(defs);
        }
        return defs;
    }
}
