using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The ending dialog of a lost reign: the ending's picture in its frame, title, text and sound, a close button and a
/// why button that lists the five ways to lose. Every answer ends the reign with the ending's key.
/// </summary>
public sealed class GameOverDialog : PopupDialog
{
    private static readonly Vector2 BackSize = new(588f, 800f);

    public KSpriteButton? WhyButton;

    private GameEnding _reason;

    /// <summary>The reason this dialog tells of.</summary>
    public GameEnding Reason => _reason;

    /// <summary>
    /// Builds the dialog, unshown. <paramref name="faction"/> names the red-zone and too-powerful endings. The
    /// ending's sound plays as the dialog opens whatever <paramref name="playSfx"/> says.
    /// </summary>
    public static GameOverDialog Create(bool playSfx, GameEnding reason, Faction? faction)
    {
        var dialog = new SceneObject("GameOver").AddComponent<GameOverDialog>();
        dialog.SetCustomArtAtlas(Atlases.Endings);
        var key = EndingKeys.For(reason, faction);
        dialog.Load(
            title: LangLibrary.GetText("Revolution.Title"),
            text: LangLibrary.GetText(EndingKeys.TextPrefix + key),
            art: key,
            isRed: false,
            result: _ => Zarvik.Help.EndGame(key),
            openSfx: EndingKeys.SoundPrefix + key,
            slicedBack: true);
        dialog.Load(reason);
        return dialog;
    }

    /// <summary>The ending's own layout over the popup's: the larger back, the picture's frame, the why button.</summary>
    public void Load(GameEnding reason)
    {
        _reason = reason;
        Width = BackSize.X;
        Height = BackSize.Y;
        Text?.MaxWidth = 545f;
        AddPictureFrame();
        AddWhyButton();
        CountDefeat();
        Load();
        LoadCloseButton(Palette.DarkBack);
    }

    /// <summary>Opens the reasons inside this dialog, once; from then on the back key does nothing here.</summary>
    public void ShowReasons()
    {
        if (isClosing)
            return;
        isClosing = true;

        var container = new SceneObject("WhyContainer", transform) { Layer = LAYER };
        container.Transform.LocalPosition = new Vector3(0f, 0f, -5f);
        var reasons = Part<LostReasonDialog>("LostReason", container.Transform, Vector3.Zero);
        reasons.Load(_reason, _ => InvokeClosing(DialogResult.Cancel));
        reasons.Callback = () => EngineObject.Destroy(container);
        reasons.AnimateIn();
    }

    private void AddPictureFrame()
    {
        if (Art is null)
            return;
        Part<KSprite>("Back", Art.transform, new Vector3(0f, 0f, 0.05f)).Load(Atlases.Endings, "Back");
    }

    private void AddWhyButton()
    {
        WhyButton = Part<KSpriteButton>("WhyButton", transform, new Vector3(0f, -275f, -0.1f));
        WhyButton.CollectionPath = Atlases.Dialogs;
        WhyButton.NormalSpritePath = "HintButton";
        WhyButton.OnPressed += (_, _) => ShowReasons();
        WhyButton.Load();
    }

    /// <summary>A reign counts for "Anarchy" once, even when its ending dialog is built again after a reload.</summary>
    private static void CountDefeat()
    {
        var session = GameSession.Current;
        if (session.Defeated)
            return;
        session.Defeated = true;
        AchievementProgress.IncreaseBy("Anarchy", 1);
    }
}
