using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Particles;

namespace Orvo.Controls;

public partial class GoodiesPuff
{
    /// <summary>The resource path of the burst's object template.</summary>
    public const string TemplatePath = "GoodiesPuff";

    /// <summary>Registers the burst's object template; <see cref="Invoke"/> registers it on first use when nobody has.</summary>
    public static void Register() => Resources.RegisterTemplate(TemplatePath, BuildTemplate);

    private static Template? LoadTemplate()
    {
        if (Resources.Load<Template>(TemplatePath) is { } registered)
        {
            return registered;
        }

        Register();
        return Resources.Load<Template>(TemplatePath);
    }

    /// <summary>
    /// The burst: a world-space system that emits only when told to, whose goodies scatter in a ring and are held
    /// back by a velocity limit until the pull begins; the catcher box they hit, which touches pass through; and the
    /// clean-up once none is left.
    /// </summary>
    private static SceneObject BuildTemplate()
    {
        var root = new SceneObject(TemplatePath);
        var system = root.AddComponent<ParticleSystem>();
        system.PlayOnCreate = false;
        system.Looping = false;
        system.RateOverTime = 0f;
        system.MaxParticles = 200;
        system.StartLifetime = 4f;
        system.Space = ParticleSpace.World;
        system.Shape.Kind = ShapeKind.Circle;
        system.Shape.Radius = 10f;
        system.Shape.Radial = true;
        system.LimitVelocity.Enabled = true;
        system.LimitVelocity.Limit = 20f;
        system.LimitVelocity.Dampen = 0.1f;
        var marker = new SceneObject("GravityMarker", root.Transform).AddComponent<BoxCollider2D>();
        marker.Size = new Vector2(50f, 50f);
        marker.ReceivesTouches = false;
        system.Collision.Enabled = true;
        system.Collision.Colliders.Add(marker);
        var orbit = root.AddComponent<ParticlesOrbit>();
        orbit.m_System = system;
        orbit.Strength = 30f;
        root.AddComponent<ParticleHelper>()._system = system;
        var puff = root.AddComponent<GoodiesPuff>();
        (puff.ParticleSystem, puff.Gravitation, puff.GravityMarker) = (system, orbit, marker);
        return root;
    }
}
