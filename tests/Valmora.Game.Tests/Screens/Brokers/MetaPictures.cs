using System.IO;
using System.Numerics;
using Pellan;
using Valmora.Desktop.Rendering;
using Valmora.Engine;
using Valmora.Engine.Text;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Brokers;

/// <summary>Picture launches share the process's one offscreen video driver, so they run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MetaPictures
{
    public const string Name = "Meta screen pictures";
    public const int Width = 640;
    public const int Height = 1136;

    public static string Folder
    {
        get
        {
            var folder = Path.Combine(Path.GetTempPath(), "valmora-meta-screens");
            Directory.CreateDirectory(folder);
            return folder;
        }
    }

    /// <summary>The native size of a fresh launch, as <see cref="Prepare"/> draws it.</summary>
    public static PlayOptions Options => new() { WindowSize = new PixelSize(Width, Height) };

    /// <summary>A fresh launch drawn at the native size, with the game's parchment behind the screens as the game screen lays it.</summary>
    public static Play Prepare(Play play)
    {
        Font.PixelsPerUnit = 1f;
        play.Host.WindowSize = new PixelSize(Width, Height);
        play.WithGame();
        var back = new SceneObject("Background").AddComponent<KSlicedSprite>();
        back.Load(Atlases.Gameplay, "Background");
        back.SetBorder(352f / Width, 0.5f, 1f - (352f / Width), 0.5f);
        back.Size = new Vector2(Zarvik.Help.TargetScreenSize.X, Zarvik.Help.TargetScreenSize.Y);
        back.transform.Position = Zarvik.Help.ScreenCenter + new Vector3(0f, 0f, 5f);
        return play;
    }

    /// <summary>Draws the last frame into a PNG of the pictures folder.</summary>
    public static Texture2D Save(Play play, string name)
    {
        using var gl = GlSnapshot.Open(Width, Height);
        return gl.SavePng(play.World.LastFrame, Path.Combine(Folder, name));
    }
}
