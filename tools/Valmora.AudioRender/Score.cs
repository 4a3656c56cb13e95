/*
 * Turns a text score into a flat list of notes timed in beats. ScoreReader.Read works in two
 * passes: ReadFile stores instruments, phrases, patterns and sections, keeping track lines as raw
 * text, and Assemble then walks the form and expands that text into notes. A phrase or pattern may
 * therefore be defined after the section that uses it, while an instrument must precede its track
 * lines and a model section its "like" copy. ReadLine sends a single melody through the same note
 * parser without sections or form. Both passes share _line, from which Error takes the line
 * number.
 */
using System.Globalization;

namespace Valmora.AudioRender;

/// <summary>One voice of the band: a channel of the synthesiser with its sound and mix.</summary>
internal sealed class Instrument
{
    public required string Name { get; init; }
    public int Channel { get; set; }
    public int Program { get; set; }
    public int Bank { get; set; }
    public bool Percussion { get; set; }
    public int Volume { get; set; } = 100;
    public int Pan { get; set; } = 64;
    public int Reverb { get; set; } = 40;
    public int Chorus { get; set; }
    public int Velocity { get; set; } = 90;
    /// <summary>
    /// Share of the written length that sounds: at tempo 100 a one-beat note lasts 0.6 s, and 0.92
    /// of that is 0.552 s.
    /// </summary>
    public double Legato { get; set; } = 0.92;
    /// <summary>
    /// Scales the random timing and velocity variation the renderer adds; 0 plays the notes exactly
    /// as written.
    /// </summary>
    public double Humanize { get; set; } = 1;
}

/// <summary>A note in beats from the start of the score.</summary>
internal readonly record struct Note(double Beat, Instrument Instrument, int Key, int Velocity, double Length);

internal sealed class Score
{
    public required string Name { get; init; }
    public string Output { get; set; } = "";
    public double Tempo { get; set; } = 100;
    public int Meter { get; set; } = 4;
    public double Loudness { get; set; } = -20;
    public List<Instrument> Instruments { get; } = [];
    /// <summary>
    /// Filled section by section and, within a section, track by track, so the list is not in order
    /// of time.
    /// </summary>
    public List<Note> Notes { get; } = [];
    public double TotalBeats { get; set; }
    public double SecondsPerBeat => 60.0 / Tempo;
}

internal sealed class ScoreException(string message) : Exception(message);

/// <summary>
/// Reads the band's text scores. A score names its instruments, reusable phrases and accompaniment patterns,
/// then sections of whole bars (with chord symbols for the patterns) and the form that strings them into the loop.
/// The format is described in assets/audio/README.md.
/// </summary>
internal sealed class ScoreReader
{
    /// <summary>
    /// Factors on the instrument's velocity: mf on the default 90 gives 79.2, stored as 79. The
    /// names cannot be mistaken for notes, because a note needs an octave: "f" is a dynamic, "f4" a
    /// pitch.
    /// </summary>
    private static readonly Dictionary<string, double> Dynamics = new()
    {
        ["ppp"] = 0.35,
        ["pp"] = 0.48,
        ["p"] = 0.62,
        ["mp"] = 0.76,
        ["mf"] = 0.88,
        ["f"] = 1.0,
        ["ff"] = 1.12,
    };

    /// <summary>
    /// MIDI keys for drum names. They apply to percussion instruments only and are not transposed.
    /// </summary>
    private static readonly Dictionary<string, int> Drums = new()
    {
        ["kick"] = 36,
        ["bkick"] = 35,
        ["rim"] = 37,
        ["snare"] = 38,
        ["clap"] = 39,
        ["esnare"] = 40,
        ["ftom"] = 41,
        ["lotom"] = 43,
        ["tom"] = 45,
        ["mtom"] = 47,
        ["hitom"] = 48,
        ["crash"] = 49,
        ["ride"] = 51,
        ["tamb"] = 54,
        ["splash"] = 55,
        ["cymbal"] = 57,
        ["hbongo"] = 60,
        ["lbongo"] = 61,
        ["mconga"] = 62,
        ["hconga"] = 63,
        ["lconga"] = 64,
        ["htimb"] = 65,
        ["ltimb"] = 66,
        ["cabasa"] = 69,
        ["shaker"] = 70,
        ["claves"] = 75,
        ["hblock"] = 76,
        ["lblock"] = 77,
        ["mtri"] = 80,
        ["tri"] = 81,
        ["jingle"] = 83,
        ["chimes"] = 84,
    };

    /// <summary>
    /// Semitones above C.
    /// </summary>
    private static readonly Dictionary<char, int> PitchClasses = new()
    {
        ['c'] = 0,
        ['d'] = 2,
        ['e'] = 4,
        ['f'] = 5,
        ['g'] = 7,
        ['a'] = 9,
        ['b'] = 11,
    };

    private readonly Dictionary<string, List<string>> _phrases = [];
    private readonly Dictionary<string, List<string>> _patterns = [];
    private readonly Dictionary<string, Instrument> _instruments = [];
    private readonly Dictionary<string, Section> _sections = [];
    private readonly Score _score;
    private readonly string _source;
    /// <summary>
    /// Serves as ReadFile's loop counter and as the line number in error messages; Assemble sets it
    /// back to the stored line of the track it expands.
    /// </summary>
    private int _line;

    private ScoreReader(string name, string source)
    {
        _score = new Score { Name = name };
        _source = source;
    }

    public static Score Read(string path)
    {
        var reader = new ScoreReader(Path.GetFileNameWithoutExtension(path), path);
        reader.ReadFile(path);
        reader.Assemble();
        return reader._score;
    }

    /// <summary>Reads a one-line melody for an effect: durations in seconds, one instrument.</summary>
    public static List<Note> ReadLine(string tokens, Instrument instrument, string source)
    {
        var reader = new ScoreReader("line", source);
        reader._score.Tempo = 60;
        // A meter of 0 turns off the bar-line check in ReadNotes, so a bar line may stand anywhere
        // in an effect's melody.
        reader._score.Meter = 0;
        var notes = new List<Note>();
        reader.ReadNotes(tokens, instrument, 0, 0, notes);
        return notes;
    }

    private sealed class Section(string name, int bars)
    {
        public string Name { get; } = name;
        public int Bars { get; } = bars;
        public List<(double Beats, Chord? Chord)> Chords { get; } = [];
        /// <summary>
        /// Raw text with the line it came from. Several lines for one track are played one after
        /// another, not on top of each other.
        /// </summary>
        public Dictionary<string, List<(int Line, string Text)>> Tracks { get; } = [];
        /// <summary>
        /// Names of tracks, and "chords", already written in this section itself. The first such
        /// line discards what "like" copied; later ones add to it.
        /// </summary>
        public HashSet<string> Overridden { get; } = [];
    }

    /// <summary>
    /// Intervals are semitones above Root, in the order ChordTone indexes them. Bass is the pitch
    /// class after a slash, or null.
    /// </summary>
    private sealed record Chord(int Root, int[] Intervals, int? Bass);

    private void ReadFile(string path)
    {
        var lines = File.ReadAllLines(path);
        // Local to each call: after an include, track lines still belong to the section the
        // including file had open, and the included file cannot write into that section.
        Section? section = null;
        for (_line = 1; _line <= lines.Length; _line++)
        {
            var text = lines[_line - 1];
            text = StripComment(text);
            text = text.Trim();
            if (text.Length == 0)
            {
                continue;
            }
            var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            switch (words[0])
            {
                case "include":
                    // The nested call counts in the same field, so the position in this file has
                    // to be kept and put back.
                    var saved = _line;
                    ReadFile(Path.Combine(Path.GetDirectoryName(path)!, words[1]));
                    _line = saved;
                    lines = File.ReadAllLines(path);
                    break;
                case "output":
                    _score.Output = words[1];
                    break;
                case "tempo":
                    _score.Tempo = Number(words[1]);
                    break;
                case "meter":
                    _score.Meter = (int)Number(words[1]);
                    break;
                case "loudness":
                    _score.Loudness = Number(words[1]);
                    break;
                case "instrument":
                    ReadInstrument(words);
                    break;
                case "phrase":
                case "pattern":
                    // The name is the second word, so a space must stand between it and the '='.
                    // The body is only split into tokens here; a mistake in it shows when a
                    // section in the form uses it.
                    var eq = text.IndexOf('=', StringComparison.Ordinal);
                    if (eq < 0)
                    {
                        throw Error($"{words[0]} needs '='");
                    }
                    var body = Tokenise(text[(eq + 1)..]);
                    (words[0] == "phrase" ? _phrases : _patterns)[words[1]] = body;
                    break;
                case "section":
                    section = new Section(words[1], (int)Number(words[2]));
                    if (words.Length >= 5 && words[3] == "like")
                    {
                        // Copies the model as it stands at this line. The new section keeps its
                        // own bar count, and Assemble checks the copied chords and tracks against
                        // that: an 8-bar model copied into a 4-bar section fails unless its parts
                        // are rewritten.
                        var model = _sections.GetValueOrDefault(words[4]) ?? throw Error($"unknown section {words[4]}");
                        section.Chords.AddRange(model.Chords);
                        foreach (var (track, parts) in model.Tracks)
                        {
                            section.Tracks[track] = [.. parts];
                        }
                    }
                    _sections[section.Name] = section;
                    break;
                case "form":
                    _form = [.. words.Skip(1)];
                    break;
                default:
                    // The first colon ends the track name; further colons belong to note or chord
                    // durations.
                    var colon = text.IndexOf(':', StringComparison.Ordinal);
                    if (colon < 0 || section is null)
                    {
                        throw Error($"unknown line '{text}'");
                    }
                    var key = text[..colon].Trim();
                    var rest = text[(colon + 1)..];
                    if (key == "chords")
                    {
                        if (!section.Overridden.Contains(key))
                        {
                            section.Chords.Clear();
                            section.Overridden.Add(key);
                        }
                        ReadChords(rest, section);
                    }
                    else
                    {
                        if (!_instruments.ContainsKey(key))
                        {
                            throw Error($"unknown instrument '{key}'");
                        }
                        // Add returns true only for the first line of this track in the section,
                        // which is when inherited text is dropped.
                        if (section.Overridden.Add(key))
                        {
                            section.Tracks[key] = [];
                        }
                        section.Tracks[key].Add((_line, rest));
                    }
                    break;
            }
        }
    }

    private List<string> _form = [];

    private void ReadInstrument(string[] words)
    {
        var instrument = new Instrument { Name = words[1] };
        for (var i = 2; i < words.Length; i++)
        {
            switch (words[i])
            {
                case "percussion":
                    instrument.Percussion = true;
                    break;
                default:
                    if (i + 1 >= words.Length)
                    {
                        throw Error($"'{words[i]}' needs a value");
                    }
                    // Steps on to the value, so the setting's name is now at i - 1.
                    var value = Number(words[++i]);
                    switch (words[i - 1])
                    {
                        case "program": instrument.Program = (int)value; break;
                        case "bank": instrument.Bank = (int)value; break;
                        case "volume": instrument.Volume = (int)value; break;
                        case "pan": instrument.Pan = (int)value; break;
                        case "reverb": instrument.Reverb = (int)value; break;
                        case "chorus": instrument.Chorus = (int)value; break;
                        case "velocity": instrument.Velocity = (int)value; break;
                        case "legato": instrument.Legato = value; break;
                        case "humanize": instrument.Humanize = value; break;
                        default: throw Error($"unknown instrument setting '{words[i - 1]}'");
                    }
                    break;
            }
        }
        var melodic = _instruments.Values.Count(x => !x.Percussion);
        // Channel 9 is the MIDI percussion channel, shared by all percussion instruments. Melodic
        // ones take 0 to 8 and then skip to 10: the tenth has nine before it and gets channel 10.
        // The fifteenth gets 15, and a sixteenth would get 16 and is refused.
        instrument.Channel = instrument.Percussion ? 9 : melodic >= 9 ? melodic + 1 : melodic;
        if (instrument.Channel > 15)
        {
            throw Error("too many instruments");
        }
        _instruments[instrument.Name] = instrument;
        _score.Instruments.Add(instrument);
    }

    private void ReadChords(string text, Section section)
    {
        foreach (var bar in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var symbols = bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (symbols.Length == 0)
            {
                continue;
            }
            var given = 0.0;
            var open = 0;
            foreach (var symbol in symbols)
            {
                var colon = symbol.IndexOf(':', StringComparison.Ordinal);
                if (colon >= 0)
                {
                    given += Number(symbol[(colon + 1)..]);
                }
                else
                {
                    open++;
                }
            }
            // Chords without a duration share what the timed ones leave of the bar. In a meter of
            // 4, "C G:1" gives C three beats and "C Am" two each. The meter is read now, so its
            // line must come before the chords.
            var share = open > 0 ? (_score.Meter - given) / open : 0;
            foreach (var symbol in symbols)
            {
                var colon = symbol.IndexOf(':', StringComparison.Ordinal);
                var beats = colon >= 0 ? Number(symbol[(colon + 1)..]) : share;
                section.Chords.Add((beats, ParseChord(colon >= 0 ? symbol[..colon] : symbol)));
            }
        }
    }

    private Chord? ParseChord(string symbol)
    {
        // A null chord still takes up its beats; patterns stay silent through it.
        if (symbol is "N" or "-")
        {
            return null;
        }
        int? bass = null;
        var slash = symbol.IndexOf('/', StringComparison.Ordinal);
        if (slash >= 0)
        {
            // The slash part is cut off before the quality is matched. "D/F#" leaves "D", a plain
            // major chord, with bass 6.
            bass = PitchClass(symbol[(slash + 1)..], out _);
            symbol = symbol[..slash];
        }
        var root = PitchClass(symbol, out var used);
        // ChordTone takes index 1 as the third, 2 as the fifth and 3 as the seventh, so a new
        // quality needs at least three entries in that order. For "5" this means tone 3 sounds the
        // fifth and tone 5 the octave.
        int[] intervals = symbol[used..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "dim" => [0, 3, 6],
            "dim7" => [0, 3, 6, 9],
            "aug" => [0, 4, 8],
            "sus4" => [0, 5, 7],
            "sus2" => [0, 2, 7],
            "5" => [0, 7, 12],
            "add9" => [0, 4, 7, 14],
            "madd9" => [0, 3, 7, 14],
            var other => throw Error($"unknown chord quality '{other}'"),
        };
        return new Chord(root, intervals, bass);
    }

    /// <summary>
    /// Reports in used how many characters the root took, so the caller can read the rest as the
    /// quality: "Bb7" gives 10 with used 2, leaving "7".
    /// </summary>
    private int PitchClass(string text, out int used)
    {
        if (text.Length == 0 || !PitchClasses.TryGetValue(char.ToLowerInvariant(text[0]), out var pc))
        {
            throw Error($"bad pitch '{text}'");
        }
        used = 1;
        if (text.Length > 1 && text[1] == '#')
        {
            pc++;
            used = 2;
        }
        else if (text.Length > 1 && text[1] == 'b')
        {
            pc--;
            used = 2;
        }
        // Adding 12 keeps the result in 0 to 11 at both ends: Cb is -1 and becomes 11, B# is 12
        // and becomes 0.
        return (pc + 12) % 12;
    }

    private void Assemble()
    {
        if (_form.Count == 0)
        {
            throw Error("the score has no form line");
        }
        var offset = 0.0;
        foreach (var name in _form)
        {
            var section = _sections.GetValueOrDefault(name) ?? throw Error($"form names unknown section {name}");
            var length = section.Bars * _score.Meter;
            var chordBeats = section.Chords.Sum(c => c.Beats);
            // Chords are optional, but once given they must fill the section exactly. The
            // tolerance absorbs rounding in durations such as 1/3.
            if (section.Chords.Count > 0 && Math.Abs(chordBeats - length) > 1e-6)
            {
                throw Error($"section {name}: chords last {chordBeats} beats, the section {length}");
            }
            foreach (var (track, parts) in section.Tracks)
            {
                // The lookup cannot miss, since ReadFile accepts a track line only for a known
                // instrument.
                var instrument = _instruments[track];
                var position = offset;
                foreach (var (line, part) in parts)
                {
                    // Makes errors found during expansion point at the track's own line rather
                    // than at the end of the file.
                    _line = line;
                    var trimmed = part.Trim();
                    if (trimmed.StartsWith("pattern ", StringComparison.Ordinal))
                    {
                        position = ReadPattern(trimmed, instrument, position, offset, section, _score.Notes);
                    }
                    else
                    {
                        position = ReadNotes(trimmed, instrument, position, offset, _score.Notes);
                    }
                }
                // A track that appears must fill the whole section, so its silence has to be
                // written as rests; a track that is silent throughout is simply left out.
                if (Math.Abs(position - offset - length) > 1e-6)
                {
                    throw Error($"section {name}, {track}: {position - offset} beats written, {length} needed");
                }
            }
            offset += length;
        }
        _score.TotalBeats = offset;
    }

    /// <summary>
    /// Plays a pattern's steps over the section's chords and returns the absolute beat where it
    /// stops, from which Assemble continues the track.
    /// </summary>
    private double ReadPattern(string line, Instrument instrument, double position, double sectionStart, Section section, List<Note> notes)
    {
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var steps = _patterns.GetValueOrDefault(words[1]) ?? throw Error($"unknown pattern {words[1]}");
        var octave = 3;
        var bars = -1;
        var dynamic = 1.0;
        for (var i = 2; i + 1 < words.Length; i += 2)
        {
            switch (words[i])
            {
                case "octave": octave = (int)Number(words[i + 1]); break;
                case "bars": bars = (int)Number(words[i + 1]); break;
                case "dynamic": dynamic = Dynamics.GetValueOrDefault(words[i + 1], 1.0); break;
                default: throw Error($"unknown pattern setting '{words[i]}'");
            }
        }
        // The pattern plays over the chords from where this track stands in the section.
        var from = position - sectionStart;
        // Both bounds count from the section's start. In a meter of 4, a track standing at beat 8
        // with "bars 2" covers beats 8 to 16; without "bars" it runs to the section's end.
        var until = bars < 0 ? section.Bars * _score.Meter : from + bars * _score.Meter;
        var chordStart = 0.0;
        foreach (var (beats, chord) in section.Chords)
        {
            var chordEnd = chordStart + beats;
            // Chords outside the range are passed over, but chordStart must still advance or later
            // chords would land too early.
            if (chordEnd <= from + 1e-9 || chordStart >= until - 1e-9)
            {
                chordStart = chordEnd;
                continue;
            }
            var t = Math.Max(chordStart, from);
            // Starting from zero for each chord makes the pattern begin afresh at every chord
            // change.
            var stepIndex = 0;
            var end = Math.Min(chordEnd, until);
            while (t < end - 1e-9)
            {
                var step = steps[stepIndex++ % steps.Count];
                var (tones, duration, accent) = SplitStep(step);
                // The last step is cut at the chord's end: over a two-beat chord, steps of 1.5 and
                // 1 beats last 1.5 and 0.5.
                var length = Math.Min(duration, end - t);
                if (chord is not null && tones != "r")
                {
                    foreach (var tone in tones.Split('+'))
                    {
                        var key = ChordTone(chord, tone, octave);
                        notes.Add(MakeNote(sectionStart + t, instrument, key, dynamic * (accent ? 1.15 : 1), length));
                    }
                }
                t += length;
            }
            chordStart = chordEnd;
        }
        return sectionStart + until;
    }

    /// <summary>
    /// Splits a step such as "1+5:0.5!" into tones "1+5", duration 0.5 and an accent. The '!' comes
    /// off first, because it follows the number.
    /// </summary>
    private (string Tones, double Duration, bool Accent) SplitStep(string step)
    {
        var accent = step.EndsWith('!');
        if (accent)
        {
            step = step[..^1];
        }
        var colon = step.IndexOf(':', StringComparison.Ordinal);
        if (colon < 0)
        {
            throw Error($"pattern step '{step}' needs a duration");
        }
        return (step[..colon], Number(step[(colon + 1)..]), accent);
    }

    /// <summary>
    /// Turns a scale step above the chord's root into a MIDI key. Steps past 7 climb an octave and
    /// each leading '_' drops one. Tone 10 over Cm in octave 3 is degree 3, one octave up: 48 + 3 +
    /// 12 = 63.
    /// </summary>
    private int ChordTone(Chord chord, string tone, int octave)
    {
        var down = 0;
        while (tone.StartsWith('_'))
        {
            down++;
            tone = tone[1..];
        }
        var n = (int)Number(tone);
        var degree = (n - 1) % 7 + 1;
        var octaves = (n - 1) / 7 - down;
        var basePitch = (octave + 1) * 12 + chord.Root;
        // Only tone 1 gives way to the slash bass; tone 8 still sounds the root.
        if (degree == 1 && octaves == -down && chord.Bass is int bass && n == 1)
        {
            var bassPitch = (octave + 1) * 12 + bass;
            // Keeps the bass at or below the root. D/F# in octave 3 has its root at 50 and its
            // bass at 54, which drops to 42.
            while (bassPitch > basePitch)
            {
                bassPitch -= 12;
            }
            return bassPitch - 12 * down;
        }
        // Steps 2, 4 and 6 are fixed whatever the chord's quality. A three-note chord has no
        // seventh, so 7 falls back to the octave. Tone 0 yields degree 0 and is refused.
        var interval = degree switch
        {
            1 => 0,
            2 => 2,
            3 => chord.Intervals[1],
            4 => 5,
            5 => chord.Intervals[2],
            6 => 9,
            7 => chord.Intervals.Length > 3 ? chord.Intervals[3] : 12,
            _ => throw Error($"bad chord tone {tone}"),
        };
        return basePitch + interval + 12 * octaves;
    }

    /// <summary>
    /// Reads note tokens from position and returns the beat after the last one. Dynamic, duration
    /// and transposition carry over from token to token but start anew in each call, so every track
    /// line opens at mf with one-beat notes.
    /// </summary>
    private double ReadNotes(string text, Instrument instrument, double position, double barOrigin, List<Note> notes)
    {
        // A linked list lets phrases and bar repeats be pushed in front of the remaining tokens.
        // The same loop then reads them, so a phrase may use other phrases.
        var queue = new LinkedList<string>(Tokenise(text));
        var dynamic = Dynamics["mf"];
        var duration = 1.0;
        var transpose = 0;
        var bar = new List<string>();
        var previousBar = new List<string>();
        var lastNotes = new List<int>();
        while (queue.Count > 0)
        {
            var token = queue.First!.Value;
            queue.RemoveFirst();
            if (token == "|")
            {
                if (_score.Meter > 0)
                {
                    var inBar = (position - barOrigin) % _score.Meter;
                    // Rounding can leave the position just below a bar as well as just above it,
                    // so both distances are tested: 3.9999999 in a meter of 4 counts as on the
                    // bar.
                    if (inBar > 1e-6 && _score.Meter - inBar > 1e-6)
                    {
                        throw Error($"{instrument.Name}: bar line at beat {position - barOrigin:0.###} is not on a bar");
                    }
                }
                previousBar = bar;
                bar = [];
                continue;
            }
            if (token == "%")
            {
                // AddFirst reverses what it is given, hence the reversed walk. The tokens are read
                // again with the duration and dynamic now in force and recorded in the current
                // bar, so a following "%" can repeat them once more.
                foreach (var repeated in Enumerable.Reverse(previousBar))
                {
                    queue.AddFirst(repeated);
                }
                continue;
            }
            bar.Add(token);
            if (Dynamics.TryGetValue(token, out var level))
            {
                dynamic = level;
                continue;
            }
            if (token.StartsWith('^'))
            {
                // Adds to the current transposition instead of replacing it, which lets
                // ExpandPhrase undo a shift with its opposite.
                transpose += (int)Number(token[1..]);
                continue;
            }
            if (token.StartsWith('@'))
            {
                // The phrase's own tokens enter the bar as they are read. Keeping the '@' token
                // too would make "%" play the phrase twice.
                bar.RemoveAt(bar.Count - 1);
                ExpandPhrase(token, queue);
                continue;
            }
            var accent = token.EndsWith('!');
            var body = accent ? token[..^1] : token;
            var colon = body.IndexOf(':', StringComparison.Ordinal);
            if (colon >= 0)
            {
                duration = Number(body[(colon + 1)..]);
                body = body[..colon];
            }
            // The notes last struck are the tail of the list, as many as lastNotes holds, so
            // "c4+e4:1 -:2" stretches both to three beats. After a rest, or at the start of a
            // line, there are none and only time passes.
            if (body == "-")
            {
                // A tie: the notes just played sound on.
                for (var i = notes.Count - lastNotes.Count; i < notes.Count; i++)
                {
                    notes[i] = notes[i] with { Length = notes[i].Length + duration };
                }
                position += duration;
                continue;
            }
            lastNotes.Clear();
            if (body != "r")
            {
                foreach (var pitch in body.Split('+'))
                {
                    // A percussion name that is not in the table is read as a pitch, so a bare key
                    // number works there too.
                    var key = instrument.Percussion && Drums.TryGetValue(pitch, out var drum) ? drum : Pitch(pitch) + transpose;
                    notes.Add(MakeNote(position, instrument, key, dynamic * (accent ? 1.18 : 1), duration));
                    lastNotes.Add(key);
                }
            }
            position += duration;
        }
        return position;
    }

    private void ExpandPhrase(string token, LinkedList<string> queue)
    {
        var name = token[1..];
        var times = 1;
        var star = name.IndexOf('*', StringComparison.Ordinal);
        if (star >= 0)
        {
            times = (int)Number(name[(star + 1)..]);
            name = name[..star];
        }
        var shift = 0;
        var sign = name.IndexOfAny(['+', '-']);
        if (sign >= 0)
        {
            shift = (int)Number(name[sign..]);
            name = name[..sign];
        }
        var phrase = _phrases.GetValueOrDefault(name) ?? throw Error($"unknown phrase {name}");
        var expansion = new List<string>();
        for (var i = 0; i < times; i++)
        {
            // The shift is set before and taken back after each repetition, so it neither piles up
            // nor reaches the notes that follow.
            if (shift != 0)
            {
                expansion.Add($"^{shift}");
            }
            expansion.AddRange(phrase);
            if (shift != 0)
            {
                expansion.Add($"^{-shift}");
            }
        }
        foreach (var item in Enumerable.Reverse(expansion))
        {
            queue.AddFirst(item);
        }
    }

    /// <summary>
    /// The lower limit is 1 because a MIDI note-on with velocity 0 means note-off.
    /// </summary>
    private static Note MakeNote(double beat, Instrument instrument, int key, double dynamic, double length) =>
        new(beat, instrument, key, (int)Math.Clamp(Math.Round(instrument.Velocity * dynamic), 1, 127), length);

    private int Pitch(string text)
    {
        // A bare number is the MIDI key itself; c4 and 60 are the same.
        if (text.Length > 0 && char.IsDigit(text[0]))
        {
            return (int)Number(text);
        }
        // Counted from the written letter, so that b#3 and cb4 land across the octave line as they should.
        if (text.Length == 0 || !PitchClasses.TryGetValue(char.ToLowerInvariant(text[0]), out var natural))
        {
            throw Error($"bad note '{text}'");
        }
        // Only the second character can alter the note: "bb3" is 48 + 11 - 1 = 58. A double sharp
        // leaves "#4" as the octave and is refused.
        var alteration = text.Length > 1 ? text[1] switch { '#' => 1, 'b' => -1, _ => 0 } : 0;
        var octaveText = text[(alteration == 0 ? 1 : 2)..];
        if (!int.TryParse(octaveText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var octave))
        {
            throw Error($"bad note '{text}'");
        }
        return (octave + 1) * 12 + natural + alteration;
    }

    /// <summary>A comment runs from a '#' that starts the line or follows a space ('c#5' is a note).</summary>
    private static string StripComment(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '#' && (i == 0 || char.IsWhiteSpace(text[i - 1])))
            {
                return text[..i];
            }
        }
        return text;
    }

    /// <summary>
    /// Bar lines become tokens of their own even when written without spaces around them.
    /// </summary>
    private static List<string> Tokenise(string text) =>
        [.. text.Replace("|", " | ", StringComparison.Ordinal).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// Accepts fractions, so a triplet can be written as 1/3. Callers that cast to int drop any
    /// decimals.
    /// </summary>
    private double Number(string text)
    {
        var slash = text.IndexOf('/', StringComparison.Ordinal);
        if (slash > 0)
        {
            return Number(text[..slash]) / Number(text[(slash + 1)..]);
        }
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            throw Error($"bad number '{text}'");
        }
        return value;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write "throw Error(...)" inside
    /// expressions.
    /// </summary>
    private ScoreException Error(string message) => new($"{_source}:{_line}: {message}");
}
