using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Brokers;

/// <summary>Picture launches share the process's one offscreen video driver, so they run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MetaPictures
{
    public const string Name = "Meta screen pictures";

    /// <summary>A fresh launch drawn at the native size, with the game's parchment behind the screens as the game screen lays it.</summary>
    public static Play Prepare(Play play)
    {
        play.AtNativeSize().WithGame();
        var back = new SceneObject("Background").AddComponent<KSlicedSprite>();
        back.Load(Atlases.Gameplay, "Background");
        back.SetBorder(352f / Pictures.Width, 0.5f, 1f - (352f / Pictures.Width), 0.5f);
        back.Size = new Vector2(Zarvik.Help.TargetScreenSize.X, Zarvik.Help.TargetScreenSize.Y);
        back.transform.Position = Zarvik.Help.ScreenCenter + new Vector3(0f, 0f, 5f);
        return play;
    }

    /// <summary>Draws the last frame into a PNG of the pictures folder.</summary>
    public static Texture2D Save(Play play, string name) => Pictures.Save(play, "valmora-meta-screens", name);
}
