using System.Globalization;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using LangLibrary = Orvo.LangLibrary;

namespace Valmora.Game;

/// <summary>
/// The pop-up of an achievement gained during play: the achievement's row on a dark panel, its points as a bundle of
/// star coins that fly to the coin counter and are paid once the pop-up has opened, and a share of the panel.
/// </summary>
public sealed partial class AchievementDialog : PopupDialog
{
    /// <summary>Points from which the larger coin bundle shows.</summary>
    private const int LargeBundle = 40;

    public KSprite? Highlight;
    public AchievementView? Achievement;
    public SocialButton? ShareButton;

    private KSprite? _crystals;
    private Achievement? _achievement;
    private GainInFlight? _points;

    public KSprite? Crystals => _crystals;

    public static AchievementDialog Create(Achievement achievement, DialogHandler? result)
    {
        var dialog = new SceneObject("NewAchievement").AddComponent<AchievementDialog>();
        dialog.Load(null, null, null, true, result, Audio.GetAchievementSfx, slicedBack: true);
        dialog.Load(achievement);
        return dialog;
    }

    /// <summary>The points are owed from here on: paid as the coins land, at the close or at a pause, once.</summary>
    public void Load(Achievement achievement)
    {
        _achievement = achievement;
        var points = achievement.Points;
        _points = GainInFlight.Start(() => Player.RealPlayer.StarCoins += points);
        ShapeBack();
        AddHeader();
        AddAchievement(achievement);
        AddShareButton();
        LoadCloseButton(Palette.DarkRed);
        AddCrystals(achievement.Points);
        OnOpened += (_, _) => PayOut(points);
    }

    private void ShapeBack()
    {
        var back = (KSlicedSprite)Back!;
        back.SetBorder(0.1f, 0.13592233f, 0.1f, 0.46879333f);
        back.Size = new Vector2(588f, 650f);
    }

    /// <summary>The medal stands left of the title, the pair centred on the back's top band.</summary>
    private void AddHeader()
    {
        var icon = transform.AddSprite("Icon", Vector3.Zero, Atlases.Dialogs, "AchievementIcon", layer: LAYER);
        var title = transform.AddText("Title", Vector3.Zero, Fonts.Officina, 40, Color.White, LangLibrary.GetText("NewAchievement.Title"), layer: LAYER);
        icon.transform.LocalPosition = new Vector3((-title.Size.X * 0.5f) - 45f, 237f, -0.1f);
        title.transform.LocalPosition = new Vector3((icon.Size.X * 0.5f) - 55f, 237f, -2f);
        Title = title;
    }

    private void AddAchievement(Achievement achievement)
    {
        Highlight = transform.AddControl<KSprite>("AchievementBack", new Vector3(0f, 83f, -0.1f), LAYER);
        Highlight.Color = Palette.DarkDialogRed;
        Highlight.Load(Atlases.Dialogs, "Highlight");
        Achievement = Highlight.transform.AddControl<AchievementView>("AchievementView", new Vector3(0f, 0f, -0.1f), LAYER);
        Achievement.Load(achievement, Highlight.Size * 0.85f);
    }

    private void AddShareButton()
    {
        ShareButton = DialogParts.Button<SocialButton>("ShareButton", transform, new Vector3(0f, -190f, -0.1f), LAYER, "BlueButton", Palette.Darkness, LangLibrary.GetText("Game.Share"));
        ShareButton.OnPressed += (_, _) => OnShare();
    }

    /// <summary>The small bundle below 40 points, the large one from 40 on, with "+points" to its right.</summary>
    private void AddCrystals(int points)
    {
        var large = points >= LargeBundle;
        _crystals = transform.AddSprite("Crystals", new Vector3(0f, -80f, -0.1f), Atlases.Quest, large ? "tokensBundle2" : "tokensBundle1", layer: LAYER);
        var count = _crystals.transform.AddControl<KText>("Count", new Vector3(large ? 75f : 54f, 0f, -4f), LAYER);
        count.Style(Fonts.Ralenta, 42, Palette.Blue, points.ToString("+0", CultureInfo.InvariantCulture));
        count.HorizontalAlignment = TextLabel.HorizontalAlignment.Left;
        count.Load();
    }

    /// <summary>
    /// The points fly as star coins to the coin counter, or to just above the top of the screen where no game screen
    /// is (a quest finished in the main menu), and are paid when the first coin arrives, once.
    /// </summary>
    private void PayOut(int points)
    {
        var from = _crystals!.transform.Position - new Vector3(0f, 0f, 5f);
        MoneyPuff.Show(MoneyPuff.Types.Crystals, points, from, CoinsTarget(), 0f, _points!.Land, LAYER, 0);
    }

    /// <summary>A pop-up closed while its coins still fly pays them now, so a scene change cannot lose them.</summary>
    protected override void OnClosing(DialogResult result)
    {
        _points?.Land();
        base.OnClosing(result);
    }

    private static Vector3 CoinsTarget() =>
        Gameplay.Instance.OrNull() is { } game
            ? game.CoinsPosition
            : new Vector3(Zarvik.Help.ScreenCenter.X, Zarvik.Help.TargetScreenMax.Y + 50f, -10f);
}
