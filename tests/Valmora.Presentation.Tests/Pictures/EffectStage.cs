using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Assets;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Pictures;

/// <summary>A launch at the native size over the game screen's background, with the effects' resources registered.</summary>
internal static class EffectStage
{
    public const int Width = 640;
    public const int Height = 1136;

    public static Play Start()
    {
        var play = Snapshots.Start(Width, Height).WithController();
        ParticleTemplates.Register();
        MeshMaterials.Register();
        Snapshots.AddCamera(new Color(0.2f, 0.16f, 0.14f));
        var background = new SceneObject("Background");
        background.Transform.Position = new Vector3(320f, 568f, 20f);
        background.AddComponent<SlicedSprite>().SetSprite(Resources.Load<Atlas>("Atlases/Gameplay/Gameplay")!, "Background");
        return play;
    }

    /// <summary>Runs <paramref name="seconds"/> of frames at 60 a second.</summary>
    public static Play Run(this Play play, float seconds) => play.Frames((int)(seconds * 60f), 1f / 60f);

    public static Texture2D Shoot(this Play play, string file) => Snapshots.Save(play, Width, Height, file);
}
