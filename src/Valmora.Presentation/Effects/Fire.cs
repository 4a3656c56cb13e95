using Valmora.Engine;
using Valmora.Engine.Audio;
using Valmora.Engine.Particles;

namespace Pellan;

/// <summary>
/// The fire along the bottom edge during a cataclysm: three particle systems and a looping crackle that fades in
/// over three seconds and out again when the fire is stopped, after which the fire waits for its last flames and
/// goes dark.
/// </summary>
public class Fire : Component
{
    public const float TRANSITION_TIME = 3.0f;
    public const float VOLUME_MIN = 0f;
    public const float VOLUME_MAX = 1f;

    private AudioSource? _sfx;

    public ParticleSystem? Particle;

    public ParticleSystem? Smoke;

    public ParticleSystem? Sparkles;

    private int _state;
    private float _speed = 1f;
    private float _time;

    /// <summary>Lights the fire: the systems play and the sound fades in from silence.</summary>
    public void StartEffect()
    {
        SceneObject.SetActive(true);
        _state = 1;
        _time = 0f;
        Particle?.Play();
        Smoke?.Play();
        Sparkles?.Play();
        _sfx?.Play();
    }

    /// <summary>Stops emitting and fades the sound out in <see cref="TRANSITION_TIME"/> / <paramref name="speed"/> seconds.</summary>
    public void StopEffect(float speed)
    {
        _state = -1;
        _time = 0f;
        _speed = speed;
        Particle?.Stop();
        Smoke?.Stop();
        Sparkles?.Stop();
    }

    /// <summary>The start colour of the flames born from now on.</summary>
    public void SetColor(Color color)
    {
        if (Particle is not null)
        {
            Particle.StartColor = color;
        }
    }

    public void SetSfx(AudioClip? clip)
    {
        if (_sfx is null)
        {
            return;
        }

        _sfx.Clip = clip;
        _sfx.Play();
    }

    protected override void OnCreate()
    {
        Particle = SceneObject.GetComponentInChildren<ParticleSystem>(includeInactive: true);
        if (Particle is not null)
        {
            Particle.Transform.Position = new System.Numerics.Vector3(Zarvik.Help.ScreenCenter.X, -60f, -1f);
        }

        var radius = Zarvik.Help.TargetScreenSize.X * 0.5f;
        SetRadius(Particle, radius);
        SetRadius(Smoke, radius);
        SetRadius(Sparkles, radius);
        _sfx = GetComponent<AudioSource>();
    }

    protected override void OnUpdate()
    {
        if (_sfx is null)
        {
            return;
        }

        _sfx.Mute = Zarvik.SoundManager.Instance?.MuteSfx ?? false;
        if (_state == 1)
        {
            FadeIn(Time.Delta);
        }
        else if (_state == -1)
        {
            FadeOut(Time.Delta * _speed);
        }
    }

    private void FadeIn(float dt)
    {
        _time += dt;
        if (_time < TRANSITION_TIME)
        {
            _sfx!.Volume = VOLUME_MIN + ((VOLUME_MAX - VOLUME_MIN) * _time / TRANSITION_TIME);
            return;
        }

        _sfx!.Volume = VOLUME_MAX;
        _state = 0;
    }

    private void FadeOut(float dt)
    {
        _time += dt;
        if (_time < TRANSITION_TIME)
        {
            _sfx!.Volume = VOLUME_MAX - ((VOLUME_MAX - VOLUME_MIN) * _time / TRANSITION_TIME);
            return;
        }

        _sfx!.Volume = VOLUME_MIN;
        _sfx.Stop();
        if (!IsBurning(Particle) && !IsBurning(Smoke) && !IsBurning(Sparkles))
        {
            SceneObject.SetActive(false);
            _state = 0;
        }
    }

    private static bool IsBurning(ParticleSystem? system) => system is not null && system.IsAlive;

    // The systems emit along a horizontal edge; its radius is half the edge's length.
    private static void SetRadius(ParticleSystem? system, float radius)
    {
        if (system is not null)
        {
            system.Shape.Radius = radius;
            system.Shape.Length = 2f * radius;
        }
    }
}
