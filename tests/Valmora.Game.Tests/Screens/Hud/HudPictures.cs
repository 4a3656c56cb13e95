using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Assets;
using Valmora.Testing;

namespace Valmora.Game.Tests.Screens.Hud;

/// <summary>
/// Launches drawn by the real OpenGL renderer offscreen at the native size, behind the game screen's parchment and
/// top panel. Each is a fresh launch; they share the process's one video driver, so they take turns.
/// </summary>
internal static class HudPictures
{
    public const string Collection = "HudPictures";
    private const int Width = Pictures.Width;
    private const int Height = Pictures.Height;

    /// <summary>A launch at the native size with the HUD's world and the parchment.</summary>
    public static Play Prepare(Play play)
    {
        play.AtNativeSize().WithHudWorld();
        AddBackground();
        return play;
    }

    /// <summary>The money, coin and turn counters where the game screen puts them, 66 under the top edge.</summary>
    public static TurnsCounter AddTopPanel()
    {
        var top = Zarvik.Help.TargetScreenMax.Y - 66f;
        var panel = new SceneObject("TopPanel", HudStage.Screen).AddComponent<SlicedSprite>();
        panel.SetSprite(Resources.Load<Atlas>(Atlases.Gameplay), "TopPanel");
        panel.Anchor = SpriteAnchor.LowerLeft;
        panel.Dimensions = new Vector2(Width - 20f, 117f);
        panel.Borders = new SliceBorders(0.3f, 0f, 0.3f, 0f);
        panel.Transform.Position = new Vector3(10f, top - 57f, -3f);
        HudStage.AddCounter<MoneyUpdater>("Money", Palette.AlmostBlack, "MoneyIcon", new Vector3(0.13f * Width, top, -4f));
        HudStage.AddCounter<CoinsUpdater>("Coins", Palette.Blue, "CoinsIcon", new Vector3((Width / 2f) + 40f, top, -4f));
        return HudStage.AddTurns(new Vector3(0.865f * Width, top, -4f));
    }

    public static Texture2D Save(Play play, string name) => Pictures.Save(play, "valmora-hud", name);

    private static void AddBackground()
    {
        var back = HudStage.Screen.SceneObject.AddComponent<SlicedSprite>();
        back.SetSprite(Resources.Load<Atlas>(Atlases.Gameplay), "Background");
        back.Dimensions = new Vector2(Width, Height);
        back.Borders = new SliceBorders(352f / Width, 0.5f, 1f - (352f / Width), 0.5f);
        HudStage.Screen.Position += new Vector3(0f, 0f, 5f);
    }
}
