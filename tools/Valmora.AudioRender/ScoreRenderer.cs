using MeltySynth;

namespace Valmora.AudioRender;

/// <summary>Plays notes on the sample bank, sample-accurately, with a little human timing.</summary>
internal sealed class ScoreRenderer(SoundFont bank)
{
    private readonly SoundFont _bank = bank;

    /// <summary>
    /// Renders one seamless loop of the score. The score is played twice in a row and the second pass is kept:
    /// it opens with the ringing of the first pass's end, exactly what the loop's end leaves behind when it wraps.
    /// </summary>
    public Sound RenderLoop(Score score)
    {
        var loopLength = (int)Math.Round(score.TotalBeats * score.SecondsPerBeat * Sound.Rate);
        var events = new List<(long Time, int Order, Note Note)>();
        for (var pass = 0; pass < 2; pass++)
        {
            AddEvents(events, score.Notes, score.SecondsPerBeat, (long)pass * loopLength, $"{score.Name}");
        }
        var (left, right) = Play(score.Instruments, events, 2L * loopLength);
        return new Sound([left[loopLength..], right[loopLength..]]);
    }

    /// <summary>Renders notes once from silence, for stings and effect layers.</summary>
    public Sound RenderOnce(IReadOnlyList<Instrument> instruments, IReadOnlyList<Note> notes, double secondsPerBeat, int length, string seed)
    {
        var events = new List<(long Time, int Order, Note Note)>();
        AddEvents(events, notes, secondsPerBeat, 0, seed);
        var (left, right) = Play(instruments, events, length);
        return new Sound([left, right]);
    }

    private static void AddEvents(List<(long, int, Note)> events, IReadOnlyList<Note> notes, double secondsPerBeat, long offset, string seed)
    {
        // The same seed in every pass: both passes of a loop carry the same small timing and touch variations.
        var rng = Rng.FromName(seed);
        foreach (var note in notes)
        {
            var human = note.Instrument.Humanize;
            var jitter = Math.Clamp(rng.Gauss() * 0.004, -0.01, 0.01) * human;
            var touch = (int)Math.Round(rng.Gauss() * 4 * human);
            var start = Math.Max(0, offset + (long)Math.Round((note.Beat * secondsPerBeat + jitter) * Sound.Rate));
            var length = Math.Max(0.02, note.Length * secondsPerBeat * note.Instrument.Legato);
            var stop = start + (long)Math.Round(length * Sound.Rate);
            var velocity = Math.Clamp(note.Velocity + touch, 1, 127);
            events.Add((start, 1, note with { Velocity = velocity }));
            events.Add((stop, 0, note));
        }
    }

    private (float[] Left, float[] Right) Play(IReadOnlyList<Instrument> instruments, List<(long Time, int Order, Note Note)> events, long length)
    {
        var settings = new SynthesizerSettings(Sound.Rate) { EnableReverbAndChorus = true, MaximumPolyphony = 256 };
        var synth = new Synthesizer(_bank, settings) { MasterVolume = 0.5f };
        foreach (var instrument in instruments)
        {
            var ch = instrument.Channel;
            synth.ProcessMidiMessage(ch, 0xB0, 0, instrument.Percussion ? 128 : instrument.Bank);
            synth.ProcessMidiMessage(ch, 0xC0, instrument.Program, 0);
            synth.ProcessMidiMessage(ch, 0xB0, 7, instrument.Volume);
            synth.ProcessMidiMessage(ch, 0xB0, 10, instrument.Pan);
            synth.ProcessMidiMessage(ch, 0xB0, 91, instrument.Reverb);
            synth.ProcessMidiMessage(ch, 0xB0, 93, instrument.Chorus);
            synth.ProcessMidiMessage(ch, 0xB0, 11, 127);
        }
        // Note-offs sort before note-ons at the same instant, so a repeated key is released, then struck again.
        events.Sort((a, b) => a.Time != b.Time ? a.Time.CompareTo(b.Time) : a.Order.CompareTo(b.Order));
        var left = new float[length];
        var right = new float[length];
        long done = 0;
        foreach (var (time, order, note) in events)
        {
            var until = Math.Min(time, length);
            if (until > done)
            {
                synth.Render(left.AsSpan((int)done, (int)(until - done)), right.AsSpan((int)done, (int)(until - done)));
                done = until;
            }
            if (time >= length)
            {
                break;
            }
            if (order == 1)
            {
                synth.NoteOn(note.Instrument.Channel, note.Key, note.Velocity);
            }
            else
            {
                synth.NoteOff(note.Instrument.Channel, note.Key);
            }
        }
        if (done < length)
        {
            synth.Render(left.AsSpan((int)done), right.AsSpan((int)done));
        }
        return (left, right);
    }
}
