/*
 * Reads a language file from the parser's event stream rather than into objects, so each key keeps
 * its line and column. Parse handles the stream and document around the mapping, ReadMapping takes
 * key and value in turn, and Scalar refuses anything nested. The first fault ends the reading as
 * an AssetError, including those the YAML library raises itself.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Valmora.Assets.Diagnostics;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Valmora.Assets.Text;

/// <summary>Reads a language file: one flat YAML mapping of text key to text, every fault with its line.</summary>
internal static class YamlTexts
{
    public static Dictionary<string, (string Text, SourceLocation At)> Parse(string path, string yaml)
    {
        try
        {
            var parser = new Parser(new StringReader(yaml));
            parser.Consume<StreamStart>();
            // A file that is empty or holds only comments has no document at all and counts as a
            // language without texts.
            if (parser.Accept<StreamEnd>(out _))
                return [];
            parser.Consume<DocumentStart>();
            var texts = ReadMapping(path, parser);
            parser.Consume<DocumentEnd>();
            if (!parser.Accept<StreamEnd>(out _))
                throw Fault(path, parser.Current!, ErrorCodes.NotAFlatMapping, "A language file holds one YAML document.");
            return texts;
        }
        catch (YamlException e)
        {
            // The inner exception's message, when there is one, is the more exact cause; the
            // position is passed on separately.
            var message = e.InnerException?.Message ?? e.Message;
            throw new AssetError(new SourceLocation(path, (int)e.Start.Line, (int)e.Start.Column), ErrorCodes.BadYaml, message);
        }
    }

    private static Dictionary<string, (string, SourceLocation)> ReadMapping(string path, IParser parser)
    {
        if (!parser.TryConsume<MappingStart>(out _))
            throw Fault(path, parser.Current!, ErrorCodes.NotAFlatMapping, "A language file is a mapping of text key to text.");
        // Keys compare by ordinal, so "Title" and "title" are two texts.
        var texts = new Dictionary<string, (string, SourceLocation)>(StringComparer.Ordinal);
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Scalar(path, parser, "A text key");
            var value = Scalar(path, parser, $"The text of '{key.Value}'");
            // The key's position stands for the whole entry, so later errors about a text point to
            // the line of its key.
            var at = At(path, key);
            // TryAdd keeps the first entry when it fails, which lets the message read the first
            // line from the dictionary.
            if (!texts.TryAdd(key.Value, (value.Value, at)))
                throw new AssetError(at, ErrorCodes.DuplicateKey, $"'{key.Value}' is given twice (first on line {texts[key.Value].Item2.Line}).");
        }
        return texts;
    }

    private static Scalar Scalar(string path, IParser parser, string what)
    {
        // Scalars are taken as written: a value such as 12 or true stays the text "12" or "true".
        if (parser.TryConsume<Scalar>(out var scalar))
            return scalar;
        throw Fault(path, parser.Current!, ErrorCodes.NotAFlatMapping, $"{what} must be plain text, not a list or a mapping.");
    }

    private static SourceLocation At(string path, ParsingEvent e) => new(path, (int)e.Start.Line, (int)e.Start.Column);

    private static AssetError Fault(string path, ParsingEvent e, string code, string message) => new(At(path, e), code, message);
}
