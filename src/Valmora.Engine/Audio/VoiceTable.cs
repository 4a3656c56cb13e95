using System.Threading;

namespace Valmora.Engine.Audio;

/// <summary>
/// The fixed pool of voices as the main thread sees it. Every write is a few fields under a lock that the
/// device thread holds only while it copies the table, so neither side ever waits long.
/// </summary>
internal sealed class VoiceTable(int capacity)
{
    private readonly VoiceControl[] _controls = new VoiceControl[capacity];
    private readonly int[] _endedGeneration = new int[capacity];

    public Lock Gate { get; } = new();

    public int Capacity => capacity;

    /// <summary>A voice for a source's own clip; -1 when all are taken.</summary>
    public int Reserve()
    {
        lock (Gate)
        {
            var slot = FindFree();
            if (slot >= 0)
                _controls[slot].Reserved = true;
            return slot;
        }
    }

    public void Release(int slot)
    {
        lock (Gate)
        {
            _controls[slot].Reserved = false;
            _controls[slot].Playing = false;
        }
    }

    /// <summary>
    /// Starts a one-shot of <paramref name="owner"/> on a free voice that nobody keeps, at the owner's gain times
    /// <paramref name="scale"/>; false when every voice is busy.
    /// </summary>
    public bool StartFree(AudioClip clip, int owner, float gain, float scale, int group)
    {
        lock (Gate)
        {
            var slot = FindFree();
            if (slot < 0)
                return false;
            Begin(slot, clip, loop: false, gain * scale, group, 0);
            _controls[slot].Owner = owner;
            _controls[slot].Scale = scale;
            return true;
        }
    }

    public void Start(int slot, AudioClip clip, bool loop, float volume, int group, long delayFrames)
    {
        lock (Gate)
            Begin(slot, clip, loop, volume, group, delayFrames);
    }

    public void Stop(int slot)
    {
        lock (Gate)
            _controls[slot].Playing = false;
    }

    public void Update(int slot, float volume, bool loop, int group)
    {
        lock (Gate)
        {
            ref var control = ref _controls[slot];
            control.Volume = volume;
            control.Loop = loop;
            control.Group = group;
        }
    }

    /// <summary>Carries a source's new gain and group over to the one-shots it fired that still sound.</summary>
    public void UpdateShots(int owner, float gain, int group)
    {
        lock (Gate)
        {
            for (var slot = 0; slot < _controls.Length; slot++)
            {
                ref var control = ref _controls[slot];
                if (control.Owner != owner || !IsBusy(slot))
                    continue;
                control.Volume = gain * control.Scale;
                control.Group = group;
            }
        }
    }

    public bool IsPlaying(int slot)
    {
        lock (Gate)
            return IsBusy(slot);
    }

    /// <summary>Device side: copies the wishes out; the caller holds <see cref="Gate"/>.</summary>
    public ref readonly VoiceControl Read(int slot) => ref _controls[slot];

    /// <summary>Device side: a voice reached the end of its clip; the caller holds <see cref="Gate"/>.</summary>
    public void MarkEnded(int slot, int generation) => _endedGeneration[slot] = generation;

    private void Begin(int slot, AudioClip clip, bool loop, float volume, int group, long delayFrames)
    {
        ref var control = ref _controls[slot];
        control.Clip = clip;
        control.Generation++;
        control.Playing = true;
        control.Loop = loop;
        control.Volume = volume;
        control.Group = group;
        control.DelayFrames = delayFrames;
        control.Owner = 0;
        control.Scale = 1f;
    }

    private bool IsBusy(int slot) =>
        _controls[slot].Playing && _endedGeneration[slot] != _controls[slot].Generation;

    private int FindFree()
    {
        for (var i = 0; i < _controls.Length; i++)
        {
            if (!_controls[i].Reserved && !IsBusy(i))
                return i;
        }
        return -1;
    }
}
