using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Particles;

namespace Pellan;

public static partial class ParticleTemplates
{
    private static readonly ColorRange Mist = new(new Color(0.86f, 0.9f, 0.68f, 0.95f), new Color(0.72f, 0.8f, 0.55f, 0.95f));

    // Plague mist: pale, sickly puffs born just beyond each side that drift slowly inward and thin out. They are
    // nearly opaque so that overlapping puffs stack into one bank instead of showing each other's outlines.
    private static SceneObject BuildClouds()
    {
        var root = new SceneObject("Clouds");
        var clouds = root.AddComponent<Clouds>();
        clouds.Left = Bank("Left", root.Transform, 1f);
        clouds.Right = Bank("Right", root.Transform, -1f);
        return root;
    }

    private static ParticleSystem Bank(string name, Transform parent, float inward)
    {
        var bank = NewSystem(name, "puff", parent);
        bank.PlayOnCreate = false;
        bank.RateOverTime = 4.5f;
        bank.StartLifetime = new FloatRange(8f, 11f);
        bank.StartSpeed = new FloatRange(12f, 22f);
        bank.StartSize = new FloatRange(210f, 280f);
        bank.StartRotation = new FloatRange(-8f, 8f);
        bank.StartColor = Mist;
        bank.Shape.Kind = ShapeKind.Box;
        bank.Shape.BoxSize = new Vector3(80f, 1250f, 0f);
        bank.Shape.Direction = new Vector3(inward, 0f, 0f);
        bank.Shape.SpreadDegrees = 20f;
        bank.SizeOverLifetime = new LifetimeCurve((0f, 0.85f), (1f, 1.2f));
        bank.ColorOverLifetime = FadeInOut(Color.White, 0.15f, 0.3f);
        return bank;
    }
}
