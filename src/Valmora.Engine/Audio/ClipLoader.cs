using System.Collections.Generic;
using System.Threading;

namespace Valmora.Engine.Audio;

/// <summary>
/// Reads and decodes clips on pool threads, in two lines that each load one clip at a time in the order asked
/// for: clips fetched ahead (a screen takes its sounds while it loads), and clips asked to play while they still
/// waited, which move to the second line so that they never queue behind the fetching of a whole screen.
/// Decoding an effect takes several milliseconds (tens on a busy machine, more on the first, while the decoder
/// is compiled), which on the main thread would drop frames. Queueing a work item costs the caller microseconds,
/// where starting a thread waits for that thread to run; a line's work item ends when its line is empty, so an
/// idle game holds no thread.
/// </summary>
internal static class ClipLoader
{
    private static readonly Lock Gate = new();
    private static readonly Line Ahead = new();
    private static readonly Line Asked = new();
    private static readonly List<AudioClip> InHand = [];

    public static void Enqueue(AudioClip clip) => Add(Ahead, clip);

    /// <summary>Moves a clip still waiting among those fetched ahead to the line of those asked to play.</summary>
    public static void Hurry(AudioClip clip)
    {
        lock (Gate)
        {
            if (!Ahead.Waiting.Remove(clip))
                return;
        }
        Add(Asked, clip);
    }

    /// <summary>Takes a waiting clip out of its line, so that the caller loads it; false once a thread has it.</summary>
    public static bool TryTake(AudioClip clip)
    {
        lock (Gate)
            return Ahead.Waiting.Remove(clip) || Asked.Waiting.Remove(clip);
    }

    /// <summary>Offline renders: loads every waiting clip on the calling thread and waits for those in hand.</summary>
    public static void Finish()
    {
        List<AudioClip> clips;
        lock (Gate)
            clips = [.. Asked.Waiting, .. Ahead.Waiting, .. InHand];
        foreach (var clip in clips)
            _ = clip.Channels;
    }

    private static void Add(Line line, AudioClip clip)
    {
        lock (Gate)
        {
            line.Waiting.Add(clip);
            if (line.Running)
                return;
            line.Running = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static line => Run(line), line, preferLocal: false);
    }

    private static void Run(Line line)
    {
        while (true)
        {
            AudioClip clip;
            lock (Gate)
            {
                if (line.Waiting.Count == 0)
                {
                    line.Running = false;
                    return;
                }
                clip = line.Waiting[0];
                line.Waiting.RemoveAt(0);
                InHand.Add(clip);
            }
            clip.LoadNow();
            lock (Gate)
                InHand.Remove(clip);
        }
    }

    private sealed class Line
    {
        public List<AudioClip> Waiting { get; } = [];

        public bool Running { get; set; }
    }
}
