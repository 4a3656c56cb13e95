using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Particles;

namespace Pellan;

/// <summary>A burst of paper scraps from a line just above the screen's top edge, as wide as the screen.</summary>
public static class Confetti
{
    public const string Path = "Particles/Confetti";

    /// <summary>A new confetti burst each call; removing it is the caller's business (the template removes itself).</summary>
    public static ParticleSystem? Show()
    {
        var root = Resources.Load<Template>(Path)?.Instantiate();
        var system = root?.GetComponent<ParticleSystem>();
        if (system is null)
        {
            Log.Error($"The particle template {Path} has no particle system");
            return null;
        }

        system.Transform.Position = new Vector3(Zarvik.Help.ScreenCenter.X, Zarvik.Help.TargetScreenMax.Y + 50f, -1f);
        system.Transform.LocalScale = new Vector3(Zarvik.Help.ScreenSize.X, 1f, 1f);
        return system;
    }
}
