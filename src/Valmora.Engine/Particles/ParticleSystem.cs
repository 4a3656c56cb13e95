using System;
using System.Collections.Generic;
using System.Numerics;
using Valmora.Engine.Assets;

namespace Valmora.Engine.Particles;

/// <summary>
/// Emits, moves and draws particles: a rate and bursts from a shape, start values drawn from ranges, gravity,
/// and velocity, colour and size over each particle's life. Particles are quads of an atlas sprite that keep
/// their own size whatever the object's scale (the scale stretches only the emitter). Memory is fixed at
/// <see cref="MaxParticles"/>, so a running system allocates nothing.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private static Material? _untextured;

    private Particle[] _particles = new Particle[256];
    private Random _random = new(0);
    private Rect _uv = new(0f, 0f, 1f, 1f);
    private float _aspect = 1f;

    /// <summary>Seconds of one cycle; a system that does not loop stops emitting after one.</summary>
    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    /// <summary>Starts playing when the system is created (a template's one-shot bursts play by themselves).</summary>
    public bool PlayOnCreate { get; set; } = true;

    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            Array.Resize(ref _particles, Math.Max(value, 1));
            ParticleCount = Math.Min(ParticleCount, _particles.Length);
        }
    }

    public FloatRange StartLifetime { get; set; } = 5f;

    public FloatRange StartSpeed { get; set; } = 5f;

    /// <summary>Width of a new particle in world units; the height follows the sprite's shape.</summary>
    public FloatRange StartSize { get; set; } = 1f;

    public FloatRange StartRotation { get; set; } = 0f;

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Acceleration in units per second squared, in the simulation space (down is negative y).</summary>
    public Vector3 Gravity { get; set; }

    public ParticleSpace Space { get; set; } = ParticleSpace.Local;

    public ParticleStopAction StopAction { get; set; }

    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; } = [];

    public EmitterShape Shape { get; } = new();

    /// <summary>Added velocity, blended from the first to the second value over each particle's life.</summary>
    public (Vector3 From, Vector3 To)? VelocityOverLifetime { get; set; }

    /// <summary>Multiplies the start colour over each particle's life.</summary>
    public ColorGradient? ColorOverLifetime { get; set; }

    /// <summary>Multiplies the start size over each particle's life.</summary>
    public LifetimeCurve? SizeOverLifetime { get; set; }

    /// <summary>Spin in degrees per second, drawn per particle.</summary>
    public FloatRange AngularVelocity { get; set; } = 0f;

    public int ParticleCount { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or particles left on screen.</summary>
    public bool IsAlive => IsEmitting || ParticleCount > 0;

    public override Bounds LocalBounds => ComputeLocalBounds();

    /// <summary>Draws each particle as this sprite of the atlas; without one they are white squares.</summary>
    public void SetSprite(Atlas atlas, string name)
    {
        if (atlas.Find(name) is not { } sprite)
        {
            Log.Warning($"Particle sprite '{name}' is not in atlas '{atlas.Name}'.", this);
            return;
        }
        Material = AtlasMaterials.For(atlas.PageOf(sprite));
        _uv = atlas.UvRect(sprite);
        _aspect = sprite.Size.X > 0f ? sprite.Size.Y / sprite.Size.X : 1f;
    }

    /// <summary>Starts a new cycle and emission; live particles stay.</summary>
    public void Play()
    {
        IsPlaying = true;
        IsEmitting = true;
        _cycleTime = 0f;
        _emitCarry = 0f;
        ResetBursts();
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop()
    {
        IsEmitting = false;
        IsPlaying = false;
    }

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => ParticleCount = 0;

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn();
    }

    protected override void OnCreate()
    {
        _random = Randomness.Create();
        Material ??= _untextured ??= new Material(Shader.Find(Shader.SpritesDefault), "Particles");
        if (PlayOnCreate)
            Play();
    }

    protected override void OnUpdate() => Simulate(Time.Delta);
}
