using System;
using System.Numerics;
using System.Threading;
using Valmora.Engine;
using Valmora.Engine.Audio;

namespace Valmora.Desktop.Tests.RealWindow;

/// <summary>
/// A looping 440 Hz tone on the first music group while every twentieth frame stalls the main thread for a
/// quarter of a second; quits by itself after <see cref="Frames"/> frames.
/// </summary>
internal sealed class ToneBoot : IGameBoot
{
    public const int Frames = 90;
    public const float Amplitude = 0.4f;

    public string FirstScene => "Tone";

    public void Register() => SceneFactories.Register(FirstScene, _ =>
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(320f, 568f, -10f);
        camera.SceneObject.AddComponent<SlowFrames>();
        var source = new SceneObject("Music").AddComponent<AudioSource>();
        source.OutputGroup = AudioSystem.Mixer.FindGroup("Music1");
        source.Clip = Tone();
        source.Loop = true;
        source.Play();
    });

    private static AudioClip Tone()
    {
        var samples = new float[AudioMixer.SampleRate];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Amplitude * MathF.Sin(2f * MathF.PI * 440f * i / AudioMixer.SampleRate);
        return AudioClip.FromSamples("tone", 1, samples);
    }

    private sealed class SlowFrames : Component
    {
        protected override void OnUpdate()
        {
            if (Time.FrameCount % 20 == 10)
                Thread.Sleep(250);
            if (Time.FrameCount >= Frames)
                Application.Quit();
        }
    }
}
