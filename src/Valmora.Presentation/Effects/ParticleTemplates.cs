using Valmora.Engine;
using Valmora.Engine.Assets;
using Valmora.Engine.Particles;

namespace Pellan;

/// <summary>
/// The particle templates of the scene effects, registered under their resource paths. Each is drawn with the
/// pictures of the particle atlas in warm, soft colours.
/// </summary>
public static partial class ParticleTemplates
{
    public const string Atlas = "Atlases/Particles/Particles";
    public const string FirePath = "Particles/Fire";
    public const string CloudsPath = "Particles/Clouds";
    public const string CastlePuffPath = "Particles/CastlePuff";
    public const string ReportHeartPath = "Particles/ReportHeart";
    public const string FireSound = "Audio/SFX/fire_loop";

    public static void Register()
    {
        Resources.RegisterTemplate(FirePath, BuildFire);
        Resources.RegisterTemplate(CloudsPath, BuildClouds);
        Resources.RegisterTemplate(Confetti.Path, BuildConfetti);
        Resources.RegisterTemplate(CastlePuffPath, BuildCastlePuff);
        Resources.RegisterTemplate(ReportHeartPath, BuildReportHeart);
    }

    /// <summary>A system on a new object under <paramref name="parent"/>, drawn as the named particle picture.</summary>
    private static ParticleSystem NewSystem(string name, string picture, Transform? parent = null)
    {
        var system = new SceneObject(name, parent).AddComponent<ParticleSystem>();
        if (Resources.Load<Atlas>(Atlas) is { } atlas)
        {
            system.SetSprite(atlas, picture);
        }
        else
        {
            Log.Warning($"The particle atlas {Atlas} is missing; {name} draws plain squares");
        }

        return system;
    }

    /// <summary>Fades in over the first part of a particle's life and out over the last.</summary>
    private static ColorGradient FadeInOut(Color color, float fadeIn, float fadeOut) =>
        new((0f, color.WithAlpha(0f)), (fadeIn, color), (1f - fadeOut, color), (1f, color.WithAlpha(0f)));
}
