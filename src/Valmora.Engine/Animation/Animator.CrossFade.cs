using System;
using System.Collections.Generic;

namespace Valmora.Engine;

public sealed partial class Animator
{
    /// <summary>The base layer, the only one an animator has; -1 names it too.</summary>
    public const int BaseLayer = 0;

    private readonly Dictionary<string, (float Value, Action<float> Apply)> _blend = new(StringComparer.Ordinal);
    private Fade? _fade;

    /// <summary>True while a cross-fade still mixes in the state it left.</summary>
    public bool IsInTransition => _fade is not null;

    /// <summary>
    /// Starts <paramref name="state"/> from its beginning and blends into it from the current pose over
    /// <paramref name="normalizedDuration"/> of the new state's length. Without a current state, or with a duration
    /// of 0, it is <see cref="Play"/>. An unknown state or layer is a warning.
    /// </summary>
    public void CrossFade(string state, float normalizedDuration, int layer = BaseLayer)
    {
        if (layer != BaseLayer && layer != -1)
        {
            Log.Warning($"Animator '{Name}': no layer {layer}.", this);
            return;
        }

        if (!_states.TryGetValue(state, out var clip))
        {
            Log.Warning($"Animator '{Name}': no state '{state}'.", this);
            return;
        }

        var seconds = normalizedDuration * clip.Length;
        if (_current is not { } from || seconds <= 0f)
        {
            Play(state);
            return;
        }

        _fade = new Fade(from, _time, seconds);
        Enter(clip);
        ShowPose(clip, 0f);
    }

    private void ShowPose(AnimationClip clip, float seconds)
    {
        // A state that ends before its fade is over shows its own last pose.
        if (_fade is not null && !clip.Loop && _time >= clip.Length)
        {
            _fade = null;
        }

        if (_fade is not { } fade)
        {
            clip.Sample(_time);
            return;
        }

        fade.Advance(seconds);
        clip.SampleBlended(fade.From, fade.FromTime, _time, fade.Weight, _blend);
        if (fade.Weight >= 1f)
        {
            _fade = null;
        }
    }

    /// <summary>The state being left: it runs on under the new one until the fade is over.</summary>
    private sealed class Fade(AnimationClip from, float fromTime, float length)
    {
        private float _elapsed;

        public AnimationClip From => from;

        public float FromTime { get; private set; } = fromTime;

        public float Weight => MathF.Min(1f, _elapsed / length);

        public void Advance(float seconds)
        {
            _elapsed += seconds;
            var t = FromTime + seconds;
            FromTime = from.Loop && from.Length > 0f ? t % from.Length : MathF.Min(t, from.Length);
        }
    }
}
