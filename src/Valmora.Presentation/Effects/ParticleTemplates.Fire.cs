/*
 * Builds the object tree of the cataclysm fire: a root with the looping sound and the Fire
 * component, flames below it, and smoke and sparkles below the flames. Each system passes through
 * Edge for the shared emitter setup and then gets its own look. Nothing plays at creation;
 * Fire.StartEffect starts the systems and the sound, and Fire sets the edge's width and fades the
 * volume.
 */
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Audio;
using Valmora.Engine.Particles;

namespace Pellan;

public static partial class ParticleTemplates
{
    // The flames are born below the screen's edge, so they start large and soft and rise into view.
    private static SceneObject BuildFire()
    {
        var root = new SceneObject("Fire");
        var sound = root.AddComponent<AudioSource>();
        sound.Clip = Resources.Load<AudioClip>(FireSound);
        sound.Loop = true;
        // Fire starts playback before its first fade step sets a volume, so a silent start
        // prevents a burst of sound.
        sound.Volume = 0f;
        sound.OutputGroup = AudioSystem.Mixer.FindGroup("SFX");
        var flames = Flames(root.Transform);
        // Particle is not assigned here, because Fire.OnCreate finds it among the children. It
        // then moves the flames into place, and smoke and sparkles follow as their children.
        var fire = root.AddComponent<Fire>();
        fire.Smoke = Smoke(flames.Transform);
        fire.Sparkles = Sparkles(flames.Transform);
        return root;
    }

    private static ParticleSystem Flames(Transform parent)
    {
        var flames = Edge(NewSystem("Particle", "flame", parent), spread: 12f);
        flames.SortingOrder = 6;
        flames.MaxParticles = 320;
        // At 95 a second and at most 1.6 s of life, about 152 flames live at once, well under the
        // cap of 320.
        flames.RateOverTime = 95f;
        flames.StartLifetime = new FloatRange(1.0f, 1.6f);
        flames.StartSpeed = new FloatRange(110f, 200f);
        flames.StartSize = new FloatRange(120f, 200f);
        flames.StartRotation = new FloatRange(-12f, 12f);
        flames.SizeOverLifetime = new LifetimeCurve((0f, 0.8f), (0.25f, 1.05f), (1f, 0.35f));
        // Alpha is zero at both ends, so flames neither pop in nor vanish abruptly.
        flames.ColorOverLifetime = new ColorGradient(
            (0f, new Color(1f, 1f, 0.85f, 0f)),
            (0.1f, new Color(1f, 1f, 0.85f, 1f)),
            (0.55f, new Color(1f, 0.8f, 0.55f, 0.9f)),
            (1f, new Color(1f, 0.45f, 0.25f, 0f)));
        return flames;
    }

    private static ParticleSystem Smoke(Transform parent)
    {
        var smoke = Edge(NewSystem("Smoke", "smoke", parent), spread: 24f);
        smoke.SortingOrder = 4;
        smoke.RateOverTime = 6f;
        smoke.StartLifetime = new FloatRange(3f, 4f);
        smoke.StartSpeed = new FloatRange(90f, 140f);
        smoke.StartSize = new FloatRange(150f, 230f);
        smoke.StartColor = new ColorRange(new Color(0.45f, 0.38f, 0.36f, 0.32f), new Color(0.58f, 0.5f, 0.45f, 0.26f));
        smoke.SizeOverLifetime = new LifetimeCurve((0f, 0.7f), (1f, 1.6f));
        smoke.ColorOverLifetime = FadeInOut(Color.White, 0.35f, 0.45f);
        smoke.AngularVelocity = new FloatRange(-20f, 20f);
        // The sideways part is positive throughout, so smoke leans right, by at most 35 x 4 = 140
        // units.
        smoke.VelocityOverLifetime = (new Vector3(10f, 0f, 0f), new Vector3(35f, 10f, 0f));
        return smoke;
    }

    private static ParticleSystem Sparkles(Transform parent)
    {
        var sparks = Edge(NewSystem("Sparkles", "spark", parent), spread: 50f);
        sparks.SortingOrder = 5;
        sparks.RateOverTime = 22f;
        sparks.StartLifetime = new FloatRange(0.9f, 1.8f);
        sparks.StartSpeed = new FloatRange(160f, 330f);
        sparks.StartSize = new FloatRange(12f, 24f);
        // Gravity slows the sparks: one launched straight up at 160 stalls after about 1.8 s, the
        // longest life.
        sparks.Gravity = new Vector3(0f, -90f, 0f);
        sparks.AngularVelocity = new FloatRange(-240f, 240f);
        sparks.ColorOverLifetime = FadeInOut(new Color(1f, 0.95f, 0.7f, 1f), 0.1f, 0.4f);
        return sparks;
    }

    /// <summary>Upward from a horizontal edge; the fire sets the edge's length to the screen's width.</summary>
    private static ParticleSystem Edge(ParticleSystem system, float spread)
    {
        system.PlayOnCreate = false;
        // Particles already born stay where they are if the emitter moves.
        system.Space = ParticleSpace.World;
        system.Shape.Kind = ShapeKind.Line;
        system.Shape.Direction = Vector3.UnitY;
        system.Shape.SpreadDegrees = spread;
        return system;
    }
}
