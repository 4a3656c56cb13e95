using System;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Particles;

namespace Orvo.Controls;

/// <summary>
/// A burst of goodies that scatter, hang for a moment and then fly into a catcher: each one caught calls the
/// collision callback, and when the burst's object goes (its last particle caught or gone) the catcher goes with it
/// and the completion callback runs.
/// </summary>
public partial class GoodiesPuff : Component
{
    public ParticleSystem? ParticleSystem;
    public ParticlesOrbit? Gravitation;
    public BoxCollider2D? GravityMarker;

    private int _count;
    private Action? _onCollision;
    private Action? _onCompleted;
    private float _gravityPause = 1f;
    private bool _ready;

    /// <summary>
    /// Starts a burst of <paramref name="quantity"/> goodies drawn with <paramref name="goody"/> at
    /// <paramref name="from"/>, caught by a box of <paramref name="catcherSize"/> on <paramref name="to"/>. Start
    /// rotations are degrees; the engine's particles turn in degrees too.
    /// </summary>
    public static GoodiesPuff? Invoke(
        Vector3 from,
        Transform to,
        int quantity,
        Action? onCollision,
        Material goody,
        float particleSize,
        Vector2 catcherSize,
        Action? onCompleted,
        float gravityPover,
        float systemScale,
        Vector2 rotationRange,
        Vector2 startSpeedRange)
    {
        if (LoadTemplate()?.Instantiate().GetComponent<GoodiesPuff>() is not { } puff)
        {
            Log.Error($"The object template {TemplatePath} has no {nameof(GoodiesPuff)}.");
            return null;
        }

        puff.Transform.Position = from + new Vector3(0f, 0f, -10f);
        puff.PlaceCatcher(to, catcherSize);
        puff.Transform.LocalScale = new Vector3(systemScale);
        puff.Configure(goody, particleSize, rotationRange, startSpeedRange);
        puff.Gravitation!.Strength = gravityPover;
        puff.Gravitation.Enabled = false;
        (puff._count, puff._onCollision, puff._onCompleted) = (quantity, onCollision, onCompleted);
        return puff;
    }

    protected override void OnCreate()
    {
        if (ParticleSystem is { } system)
        {
            system.Collision.Collided += OnParticleCollision;
        }
    }

    protected override void OnUpdate()
    {
        if (_ready)
        {
            return;
        }

        if (_count > 0)
        {
            ParticleSystem?.Emit(_count);
            _count = 0;
        }

        _gravityPause -= Time.Delta;
        if (_gravityPause <= 0f)
        {
            Release();
        }
    }

    protected override void OnDestroy()
    {
        if (GravityMarker.OrNull() is { } marker)
        {
            Destroy(marker.SceneObject);
        }

        _onCompleted?.Invoke();
    }

    private void PlaceCatcher(Transform to, Vector2 size)
    {
        var marker = GravityMarker!;
        marker.Transform.SetParent(to, keepWorldPlacement: false);
        marker.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        marker.Size = size;
        Gravitation!.CenterOfGravity = marker.Transform;
    }

    private void Configure(Material goody, float size, Vector2 rotation, Vector2 speed)
    {
        var system = ParticleSystem!;
        system.Material = goody;
        system.StartSize = size;
        system.StartSpeed = new FloatRange(speed.X, speed.Y);
        system.StartRotation = new FloatRange(rotation.X, rotation.Y);
        system.RandomSeed = Help.Random.Next(int.MinValue, int.MaxValue);
        system.Restart(withChildren: true);
    }

    // The scatter is over: the goodies are pulled to the catcher, no longer held back.
    private void Release()
    {
        if (Gravitation is { } gravitation)
        {
            gravitation.Enabled = true;
        }

        if (ParticleSystem is { } system)
        {
            system.LimitVelocity.Enabled = false;
        }

        _ready = true;
    }

    private void OnParticleCollision(ParticleSystem system, BoxCollider2D collider) => _onCollision?.Invoke();
}
