/*
 * Steps the particles kept packed in the first ParticleCount slots of _particles. Simulate ages,
 * culls and moves them, then EmitFor turns the elapsed time into burst and rate spawns.
 * _cycleTime, _emitCarry and _burstsDone carry the cycle from step to step, and Play resets them.
 * Emission follows ageing, so a particle spawned here first moves on the next step.
 */
using System;
using System.Numerics;

namespace Valmora.Engine.Particles;

public sealed partial class ParticleSystem
{
    private float _cycleTime;
    private float _emitCarry;
    private int[] _burstsDone = [];

    /// <summary>Advances the system by <paramref name="seconds"/>: ages and moves particles, then emits.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0f)
            return;
        Age(seconds);
        if (IsEmitting)
            EmitFor(seconds);
        if (!IsAlive && StopAction == ParticleStopAction.Destroy && !SceneObject.IsDestroyed)
            Destroy(SceneObject);
    }

    private void Age(float dt)
    {
        var count = ParticleCount;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime || Caught(ref p))
            {
                // The last live particle fills the gap, and i-- makes the loop visit this slot
                // again because the moved one has not been stepped yet. Array order is not kept.
                p = _particles[--count];
                i--;
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += (p.Velocity + AddedVelocity(p.NormalizedAge)) * dt;
            p.Rotation += p.AngularVelocity * dt;
        }
        ParticleCount = count;
    }

    private Vector3 AddedVelocity(float t) =>
        VelocityOverLifetime is var (from, to) ? Vector3.Lerp(from, to, t) : Vector3.Zero;

    private void EmitFor(float dt)
    {
        var start = _cycleTime;
        _cycleTime += dt;
        FireBursts(start, _cycleTime);
        // The fraction is carried over: at rate 10 and dt 0.25, 2.5 are due, so 2 spawn and 0.5
        // waits.
        _emitCarry += RateOverTime * dt;
        var due = (int)_emitCarry;
        _emitCarry -= due;
        Emit(due);
        if (_cycleTime < Duration)
            return;
        if (Looping)
        {
            // The overshoot opens the next cycle: with Duration 5, a time of 5.1 becomes 0.1, and
            // bursts due by 0.1 fire now.
            _cycleTime -= Duration;
            ResetBursts();
            FireBursts(0f, _cycleTime);
        }
        else
        {
            IsEmitting = false;
            IsPlaying = false;
        }
    }

    // A burst repeat fires when its moment falls within (from, to] of this cycle, or at 0 on the first step.
    private void FireBursts(float from, float to)
    {
        if (_burstsDone.Length != Bursts.Count)
            Array.Resize(ref _burstsDone, Bursts.Count);
        for (var b = 0; b < Bursts.Count; b++)
        {
            var burst = Bursts[b];
            while (_burstsDone[b] < Math.Max(burst.Cycles, 1))
            {
                var at = burst.Time + _burstsDone[b] * burst.Interval;
                // Time 1 and Interval 0.5 give repeats at 1, 1.5 and 2. A repeat exactly at from
                // passes this test; the counter is what stops it firing twice.
                if (at > to || (at < from && from > 0f) || at > Duration)
                    break;
                Emit(burst.Count);
                _burstsDone[b]++;
            }
        }
    }

    private void ResetBursts()
    {
        if (_burstsDone.Length != Bursts.Count)
            _burstsDone = new int[Bursts.Count];
        Array.Clear(_burstsDone);
    }

    private void Spawn()
    {
        // A full buffer drops the new particle instead of growing.
        if (ParticleCount >= _particles.Length)
            return;
        var (position, direction) = Shape.Sample(_random);
        var velocity = direction * StartSpeed.Sample(_random);
        if (Space == ParticleSpace.World)
        {
            var world = Transform.LocalToWorld;
            position = Vector3.Transform(position, world);
            // Velocity takes only the rotation, so the object's scale stretches the start position
            // but not the speed.
            velocity = Vector3.Transform(velocity, Transform.Rotation);
        }
        // The initialisers draw from _random in written order, so reordering them changes what a
        // given seed produces.
        _particles[ParticleCount++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Lifetime = MathF.Max(StartLifetime.Sample(_random), 0.001f),
            Size = StartSize.Sample(_random),
            Rotation = StartRotation.Sample(_random),
            AngularVelocity = AngularVelocity.Sample(_random),
            Color = StartColor.Sample(_random),
        };
    }
}
