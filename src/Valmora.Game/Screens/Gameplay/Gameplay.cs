using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The game screen, root of the scene "Gameplay": the HUD, the one root screen at a time, the restore of the
/// saved screen, the music and the lasting effects of wars and cataclysms. The turn loop and the castle switch
/// live in the other parts of this class.
/// </summary>
public sealed partial class Gameplay : KGUI, IBackCatcher
{
    public enum BGM
    {
        Default = 0,
        Warning = 1,
        War = 2,
        Cataclysm = 3,
        Prayers = 4,
    }

    private static Gameplay? _instance;
    private IGameState? _rootControl;

    /// <summary>The game screen of the running scene; none outside it.</summary>
    public static Gameplay? Instance
    {
        get => _instance.OrNull();
        internal set => _instance = value;
    }

    /// <summary>True when the main tutorial is over and a rewarded video is ready.</summary>
    public static bool IsAbleToShowRewardedVideo => !Player.RealPlayer.IsMainTutorial && AdHelper.HasRewardedVideo;

    /// <summary>The one current root screen, or none; a destroyed screen counts as none.</summary>
    public IGameState? RootControl
    {
        get => _rootControl.IsAlive() ? _rootControl : null;
        set => _rootControl = value;
    }

    public BGM Bgm { get; private set; }

    /// <summary>The screen control being built by a restore or an audience start, for the restore failure path.</summary>
    internal KGUI? Loading { get; set; }

    /// <summary>The back key opens the exit dialog, unless the root screen is locked.</summary>
    public SystemAction? OnBackButtonPressed => OnBack;

    /// <summary>Clears <see cref="RootControl"/> when it is still <paramref name="screen"/>.</summary>
    public void ReleaseRoot(IGameState screen)
    {
        if (ReferenceEquals(_rootControl, screen))
            _rootControl = null;
    }

    public override void Load()
    {
        BuildHud();
        StartScreen();
        OpenFirstScreen();
        base.Load();
    }

    /// <summary>Shows the exit dialog; leaving ends the reign.</summary>
    public void GoBack()
    {
        var dialog = Dialogs.ExitGame(static result =>
        {
            if (result != DialogResult.Negative)
                return;
            if (TutorialHand.Instance.OrNull() is { } hand)
                Animations.DestroyHand(hand);
            Zarvik.Help.EndGame(null);
        });
        SceneController.Instance?.DialogsPool.ShowDialog(dialog);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
            _instance = null;
        base.OnDestroy();
    }

    private void StartScreen()
    {
        QuestManager.Instance.RefreshQuest();
        Zarvik.SoundManager.Instance?.PlayMusic(global::Audio.MainBackBgm);
        BackButtonHelper.Instance.AddScreen(this);
    }

    private void OnBack()
    {
        if (RootControl is KGUI { IsLocked: true })
            return;
        GoBack();
    }
}
