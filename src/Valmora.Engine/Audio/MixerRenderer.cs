/*
 * Turns the mixer's current controls into stereo samples, in blocks of at most 256 frames. Each
 * block copies voice and group controls under the lock, advances the snapshot blend, mixes the
 * active voices into their groups' buffers, folds the groups into their parents and limits Master
 * into the output. Voice and group states live on between blocks, which lets gains ramp and clips
 * continue where they stood. Settle has to run before the first Render, or groups would start from
 * their default gain.
 */
using System;

namespace Valmora.Engine.Audio;

/// <summary>
/// The device thread's half of the mixer: copies the main thread's wishes under the mixer's lock, then mixes
/// voices into groups, groups into Master and Master through the limiter, all in preallocated buffers.
/// </summary>
internal sealed class MixerRenderer
{
    public const int BlockFrames = 256;

    /// <summary>
    /// A linear peak, equal to -40 dB.
    /// </summary>
    private const float DuckThreshold = 0.01f;
    /// <summary>
    /// Music sinks quickly and comes back slowly: these are the fractions of the remaining distance
    /// covered per block.
    /// </summary>
    private static readonly float DuckAttack = BlockCoefficient(0.04f);
    private static readonly float DuckRelease = BlockCoefficient(0.5f);

    private readonly AudioMixer _mixer;
    private readonly VoiceState[] _voices;
    private readonly GroupState[] _groups;
    private readonly SoftLimiter _limiter = new();
    private readonly SnapshotBlender _blender;

    public MixerRenderer(AudioMixer mixer)
    {
        _mixer = mixer;
        _voices = new VoiceState[mixer.Voices.Capacity];
        _groups = new GroupState[mixer.Groups.Count];
        for (var g = 0; g < _groups.Length; g++)
            _groups[g] = new GroupState(BlockFrames);
        _blender = new SnapshotBlender(_groups.Length);
    }

    /// <summary>Fills interleaved stereo samples; never allocates and holds the lock only to copy.</summary>
    public void Render(Span<float> output)
    {
        while (output.Length > 0)
        {
            // A request for 600 frames is rendered as 256, 256 and 88.
            var frames = Math.Min(output.Length / 2, BlockFrames);
            // A single leftover float holds no whole frame; without this exit the loop would never
            // end.
            if (frames == 0)
                break;
            RenderBlock(output[..(frames * 2)], frames);
            output = output[(frames * 2)..];
        }
    }

    /// <summary>Main thread, before the device starts: adopts the target and reaches it at once.</summary>
    public void Settle()
    {
        lock (_mixer.Voices.Gate)
            _blender.Adopt(_mixer.Target, _groups);
        _blender.Advance(_groups, 0);
        // Without this a group silenced by the first snapshot would ramp down from full gain
        // during the first block.
        foreach (var group in _groups)
            group.Gain = group.SnapshotGain;
    }

    private void RenderBlock(Span<float> output, int frames)
    {
        lock (_mixer.Voices.Gate)
            Synchronise();
        _blender.Advance(_groups, frames);
        // Voices and child groups add to these buffers, so the last block's sound has to go first.
        foreach (var group in _groups)
            group.Buffer.AsSpan(0, frames * 2).Clear();
        MixVoices(frames);
        MixGroups(frames);
        var master = _groups[0].Buffer.AsSpan(0, frames * 2);
        _limiter.Process(master);
        master.CopyTo(output);
    }

    private void Synchronise()
    {
        var table = _mixer.Voices;
        for (var slot = 0; slot < _voices.Length; slot++)
        {
            ref var voice = ref _voices[slot];
            // Reported before Adopt, which may overwrite the generation and clear Ended when the
            // slot has been started again. Clearing Active makes it one report per ending.
            if (voice.Ended && voice.Active)
            {
                table.MarkEnded(slot, voice.Generation);
                voice.Active = false;
            }
            Adopt(ref voice, in table.Read(slot));
        }
        _mixer.CopyGroupControls(_groups);
        _blender.Adopt(_mixer.Target, _groups);
    }

    private static void Adopt(ref VoiceState voice, in VoiceControl control)
    {
        // A new generation marks a new start; with the same one the voice keeps its position and
        // takes only the loop, group and volume below.
        if (control.Playing && control.Clip is not null && control.Generation != voice.Generation)
        {
            voice.Clip = control.Clip;
            // Null while the clip is still loading; MixVoices asks again in each block.
            voice.Sound = control.Clip.Ready;
            voice.Generation = control.Generation;
            voice.Position = 0;
            voice.Delay = control.DelayFrames;
            voice.Active = true;
            voice.Ended = false;
            // Starts at the target gain, so the clip's onset is not faded in.
            voice.Gain = control.Volume;
        }
        voice.Loop = control.Loop;
        voice.Group = control.Group;
        voice.TargetGain = control.Playing ? control.Volume : 0f;
        voice.Stopped = !control.Playing;
    }

    private void MixVoices(int frames)
    {
        for (var slot = 0; slot < _voices.Length; slot++)
        {
            ref var voice = ref _voices[slot];
            if (!voice.Active || voice.Ended)
                continue;
            var destination = _groups[voice.Group].Buffer.AsSpan(0, frames * 2);
            var sound = voice.Sound ??= voice.Clip!.Ready;
            if (sound is null)
                VoiceMixer.Wait(ref voice, frames);
            else if (sound.Encoded is not null)
                VoiceMixer.MixStreamed(ref voice, _mixer.Streamer.RingOf(slot), destination, frames);
            else
                VoiceMixer.MixDecoded(ref voice, destination, frames);
            // A stopped voice is mixed for one more block with a target gain of 0, and only then
            // dropped.
            if (voice.Stopped)
                voice.Active = false;
        }
    }

    // Children always come after their parent, so walking backwards finishes each group before its parent.
    private void MixGroups(int frames)
    {
        var definitions = _mixer.Groups;
        for (var g = _groups.Length - 1; g >= 0; g--)
        {
            var group = _groups[g];
            var buffer = group.Buffer.AsSpan(0, frames * 2);
            // The filter works before the gain, and the peak is taken after both, so a group
            // turned down far enough no longer ducks others.
            group.Filter.Process(buffer, group.CutoffHz);
            UpdateDuck(group, definitions[g]);
            ApplyGain(group, buffer, frames);
            if (definitions[g].Parent is { } parent)
                Add(buffer, _groups[parent.Index].Buffer.AsSpan(0, frames * 2));
        }
    }

    private void UpdateDuck(GroupState group, MixerGroup definition)
    {
        if (definition.DuckedBy < 0)
            return;
        // The peak is this block's when the ducking group has the higher index, as it was mixed
        // already; otherwise it is the last block's.
        var wanted = _groups[definition.DuckedBy].Peak > DuckThreshold ? definition.DuckGain : 1f;
        var rate = wanted < group.Duck ? DuckAttack : DuckRelease;
        group.Duck += (wanted - group.Duck) * rate;
    }

    private static void ApplyGain(GroupState group, Span<float> buffer, int frames)
    {
        // For example, a parameter at 0 dB, a snapshot gain of 0.631 (-4 dB) and a duck of 0.355
        // give about 0.224.
        var target = Decibels.ToGain(group.ParameterDb) * group.SnapshotGain * group.Duck;
        var step = (target - group.Gain) / frames;
        var peak = 0f;
        for (var i = 0; i < frames; i++)
        {
            // The ramp ends one step short of the target, and the next block begins exactly on it:
            // from 1 to 0.5 over 256 frames, the last frame gets about 0.502.
            var gain = group.Gain + step * i;
            buffer[2 * i] *= gain;
            buffer[2 * i + 1] *= gain;
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(buffer[2 * i]), MathF.Abs(buffer[2 * i + 1])));
        }
        group.Gain = target;
        group.Peak = peak;
    }

    private static void Add(ReadOnlySpan<float> from, Span<float> into)
    {
        for (var i = 0; i < from.Length; i++)
            into[i] += from[i];
    }

    /// <summary>
    /// An exponential approach: after the given time about 63% of the distance is covered, whatever
    /// the block size.
    /// </summary>
    private static float BlockCoefficient(float seconds) =>
        1f - MathF.Exp(-BlockFrames / (seconds * AudioMixer.SampleRate));
}
