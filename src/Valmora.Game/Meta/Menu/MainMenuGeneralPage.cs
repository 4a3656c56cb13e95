using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The main menu's first page: the crown and the name, the play button and the small buttons above.</summary>
public sealed class MainMenuGeneralPage : MainMenuPage
{
    private const float ButtonStep = 120f;

    private KSprite _logo = null!;
    private KSprite _name = null!;
    private KSpriteButton _btnAchievements = null!;
    private KSpriteButton? _btnRate;
    private KSpriteButton _btnStatistic = null!;
    private KSpriteButton _btnOptions = null!;
    private KSpriteButton _btnCampaign = null!;

    /// <summary>Starts a new reign and slides the game screen in; the new reign's music is the game screen's.</summary>
    public static void StartGame()
    {
        var sound = Zarvik.SoundManager.Instance;
        sound?.StopMusic();
        sound?.PlaySfx(Audio.PlayButtonSfx, false);
        Zarvik.Help.ResetGame(true);
        SceneTranslatorManager.Instance.SwitchScene(Scenes.Gameplay, new LinearSceneTranslator(LinearSceneTranslator.Type.Left));
    }

    public override void Load(MainMenuController menu)
    {
        base.Load(menu);
        AddSmallButtons();
        AddEmblem();
        AddPlayButton();
        Load();
    }

    /// <summary>The scene's first page pops its parts in; the crown's little fall runs every time.</summary>
    public override void OnEnterTransitionComplete(bool effect)
    {
        if (effect)
            PopIn();
        DropLogo();
        base.OnEnterTransitionComplete(effect);
    }

    public override void OnBackButtonPressed(MainMenuController menu) => Valmora.Engine.Application.Quit();

    /// <summary>One row, 120 apart and centred; the rate button shows only until the game counts as rated.</summary>
    private void AddSmallButtons()
    {
        var withRate = !Player.RealPlayer.IsApplicationRated;
        var x = Center.X - (withRate ? 180f : 120f);
        _btnAchievements = SmallButton("AchievementsButton", "Achievements", ref x, () => _menu?.SwithToPage(MainMenuPages.Achievements));
        _btnStatistic = SmallButton("StatisticButton", "Stats", ref x, () => _menu?.SwithToPage(MainMenuPages.Statistic));
        if (withRate)
            _btnRate = SmallButton("RateButton", "Rate", ref x, StoreReview.Open);
        _btnOptions = SmallButton("OptionsButton", "Settings", ref x, () => _menu?.SwithToPage(MainMenuPages.Options));
    }

    private KSpriteButton SmallButton(string name, string sprite, ref float x, SystemAction pressed)
    {
        var button = transform.AddSpriteButton(name, new Vector3(x, _guiTopLevel, 0f), Atlases.MainMenu, sprite, pressed);
        x += ButtonStep;
        return button;
    }

    private void AddEmblem()
    {
        _logo = transform.AddSprite("Logo", new Vector3(Center.X, 800f, -0.1f), Atlases.MainMenu, "Logo");
        _name = transform.AddSprite("Name", new Vector3(Center.X, 560f, -0.1f), Atlases.MainMenu, "Title");
    }

    private void AddPlayButton()
    {
        _btnCampaign = transform.AddSpriteButton("Campaign", new Vector3(Center.X, 310f, -0.2f), Atlases.MainMenu, "PlayButton", OnPlay,
            new ButtonCaption(Fonts.Officina, 70, Color.Black, LangLibrary.GetText("MainMenu.Campaign")));
    }

    private void OnPlay()
    {
        _btnCampaign.State = KButton.States.Disabled;
        StartGame();
    }

    /// <summary>The small buttons in their row order, the emblem, then the play button.</summary>
    private void PopIn()
    {
        var delay = 0.5f;
        Animations.MainMenuBubble(_btnAchievements, delay);
        if (_btnRate is not null)
            Animations.MainMenuBubble(_btnRate, delay += 0.1f);
        Animations.MainMenuBubble(_btnStatistic, delay += 0.1f);
        Animations.MainMenuBubble(_btnOptions, delay + 0.1f);
        Animations.MainMenuBubble(_logo, 0.5f);
        Animations.MainMenuBubble(_name, 0.6f);
        Animations.MainMenuBubble(_btnCampaign, 0.7f);
    }

    /// <summary>After 20 s the crown drops onto the name, then slides off its middle and tips over a little.</summary>
    private void DropLogo()
    {
        var x = _logo.transform.Position.X;
        _logo.RunAction(new ActionSequence(
            new ActionDelay(20f),
            new ActionEaseBounceOut(new ActionPositionTo(new Vector3(x, 743f, -2f), 0.4f)),
            new ActionEaseExponentialOut(new ActionUnion(
                new ActionPositionTo(new Vector3(367f, 743f, -2f), 0.6f),
                new ActionRotateTo(0f, 0f, 348f, 0.6f)))));
    }
}
