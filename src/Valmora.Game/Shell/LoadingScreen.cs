using System.Numerics;
using Calvex.Ads;
using Orvo;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Valmora.Game;

/// <summary>
/// The first scene's screen: starts the text tables and the plug-in host, loads the profile, asks once for the
/// acceptance of the terms, then shows the loading label while the platform answers the ads-tracking query,
/// whose answer starts the game.
/// </summary>
public sealed class LoadingScreen : Component
{
    public const int SortingOrder = 5;
    public const int LabelSize = 40;

    private TextLabel? _label;

    protected override void OnCreate()
    {
        Transform.Position = Zarvik.Help.ScreenCenter;
        AppDelegate.InitLocalizationModule();
        var builder = OrvoFoundation.CreateHost();
        Player.RealPlayer.EnsureLoaded();
        if (Player.RealPlayer.GDPRAccepted)
        {
            EndGDPR(builder);
            return;
        }

        GDPRDialog.Open(Transform, () =>
        {
            Player.RealPlayer.GDPRAccepted = true;
            EndGDPR(builder);
        });
    }

    /// <summary>The step after consent: the loading picture, then the ads-tracking query.</summary>
    public void EndGDPR(IOrvoHostBuilder builder)
    {
        AddBackdrop();
        _label = AddLabel();
        AdsTracking.GetConsentOption(this, answer => AppDelegate.OrvoInitAndRun(builder, answer));
    }

    internal TextLabel? Label => _label;

    private void AddBackdrop()
    {
        var backdrop = AddComponent<RectMesh>();
        backdrop.SortingOrder = SortingOrder;
        backdrop.Build(Zarvik.Help.TargetScreenSize, Palette.MainMenuRed);
    }

    private TextLabel AddLabel()
    {
        var label = new SceneObject("Label", Transform).AddComponent<TextLabel>();
        label.Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        label.SortingOrder = SortingOrder;
        label.Font = Resources.Load<Font>(Fonts.Officina);
        label.FontSize = LabelSize;
        label.Text = LangLibrary.GetText("Game.Loading");
        label.Color = Color.White;
        return label;
    }
}
