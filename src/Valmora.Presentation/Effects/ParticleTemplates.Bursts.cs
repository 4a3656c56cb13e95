using System;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Particles;

namespace Pellan;

public static partial class ParticleTemplates
{
    private static readonly ColorRange[] Papers =
    [
        new(new Color(0.93f, 0.2f, 0.24f), new Color(1f, 0.45f, 0.58f)),
        new(new Color(1f, 0.82f, 0.22f), new Color(1f, 0.62f, 0.12f)),
        new(new Color(0.2f, 0.74f, 0.8f), new Color(0.32f, 0.45f, 0.95f)),
        new(new Color(0.38f, 0.8f, 0.32f), new Color(0.62f, 0.9f, 0.3f)),
    ];

    // One burst falling from a line of unit width: the caller stretches the line over the screen, and the pieces,
    // kept in world space, keep their own size. The first system holds the others and removes them all at its end.
    private static SceneObject BuildConfetti()
    {
        var root = Paper("Confetti", null, Papers[0], lifetime: 5f);
        for (var i = 1; i < Papers.Length; i++)
        {
            Paper("Confetti" + i, root.Transform, Papers[i], lifetime: 4.5f);
        }

        root.SceneObject.AddComponent<ParticleAutodestroy>();
        return root.SceneObject;
    }

    private static ParticleSystem Paper(string name, Transform? parent, ColorRange colors, float lifetime)
    {
        var paper = Burst(NewSystem(name, "paper", parent), 30);
        paper.Shape.Kind = ShapeKind.Line;
        paper.Shape.Length = 1f;
        paper.Shape.Direction = -Vector3.UnitY;
        paper.Shape.SpreadDegrees = 80f;
        paper.StartLifetime = new FloatRange(lifetime - 0.5f, lifetime);
        paper.StartSpeed = new FloatRange(40f, 240f);
        paper.StartSize = new FloatRange(13f, 20f);
        paper.StartRotation = new FloatRange(0f, 360f);
        paper.AngularVelocity = new FloatRange(-420f, 420f);
        paper.StartColor = colors;
        paper.Gravity = new Vector3(0f, -210f, 0f);
        paper.VelocityOverLifetime = (new Vector3(-30f, 0f, 0f), new Vector3(30f, 0f, 0f));
        paper.ColorOverLifetime = FadeInOut(Color.White, 0.01f, 0.12f);
        return paper;
    }

    // Dust from a unit box that the caller scales to the new castle piece (width, 1, height); the template turns
    // the box so that its z, which carries the piece's height, points up the screen.
    private static SceneObject BuildCastlePuff()
    {
        var dust = Burst(NewSystem("CastlePuff", "puff"), 22);
        dust.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        dust.Shape.Kind = ShapeKind.Box;
        dust.Shape.BoxSize = new Vector3(1f, 0f, 1f);
        dust.Shape.Radial = true;
        dust.StartLifetime = new FloatRange(0.7f, 1.2f);
        dust.StartSpeed = new FloatRange(50f, 130f);
        dust.StartSize = new FloatRange(70f, 120f);
        dust.StartRotation = new FloatRange(-10f, 10f);
        dust.StartColor = new ColorRange(new Color(1f, 0.97f, 0.9f, 1f), new Color(0.93f, 0.86f, 0.74f, 0.95f));
        dust.SizeOverLifetime = new LifetimeCurve((0f, 0.8f), (0.3f, 1.1f), (1f, 1.5f));
        dust.ColorOverLifetime = FadeInOut(Color.White, 0.05f, 0.6f);
        dust.SceneObject.AddComponent<ParticleAutodestroy>();
        return dust.SceneObject;
    }

    // Small hearts that keep rising from the passion faction's emblem while the report row shows.
    private static SceneObject BuildReportHeart()
    {
        var hearts = NewSystem("ReportHeart", "heart");
        hearts.Space = ParticleSpace.World;
        hearts.RateOverTime = 4f;
        hearts.StartLifetime = new FloatRange(1.3f, 1.9f);
        hearts.StartSpeed = new FloatRange(40f, 75f);
        hearts.StartSize = new FloatRange(20f, 32f);
        hearts.StartRotation = new FloatRange(-15f, 15f);
        hearts.Shape.Kind = ShapeKind.Circle;
        hearts.Shape.Radius = 22f;
        hearts.Shape.SpreadDegrees = 50f;
        hearts.SizeOverLifetime = new LifetimeCurve((0f, 0.6f), (0.3f, 1f), (1f, 0.85f));
        hearts.ColorOverLifetime = FadeInOut(Color.White, 0.15f, 0.4f);
        return hearts.SceneObject;
    }

    private static ParticleSystem Burst(ParticleSystem system, int count)
    {
        system.Space = ParticleSpace.World;
        system.Looping = false;
        system.Duration = 0.5f;
        system.RateOverTime = 0f;
        system.Bursts.Add(new ParticleBurst(0f, count));
        return system;
    }
}
