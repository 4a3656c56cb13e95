/*
 * Runs the security offer from button to shield. ShowSecurityButton drops the button in, a tap
 * opens a dialog, and a positive result hires: the session flag is set, the shield loads on the
 * turns counter and the button fades out. KillSecurity clears the flag and the shield again. The
 * HUD must be built first, since the button is placed from the money counter.
 */
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

// The security shield on the turns counter and the HUD button that hires it.
public sealed partial class Gameplay
{
    private static readonly Vector3 SecurityButtonOffset = new(130f, -50f, 0f);
    private static readonly TextStyle SecurityCaption = new(Fonts.Officina, 23, Color.Black);

    /// <summary>
    /// Emptied before the button fades, so a new button can be shown while the old one is still
    /// going.
    /// </summary>
    private KSpriteButton? _optionalButton;

    internal KSpriteButton? OptionalButton => _optionalButton.OrNull();

    public void LoadSecurity() => _turns.LoadSecurity();

    /// <summary>An assassination attempt met the shield: it is used up.</summary>
    public void KillSecurity()
    {
        // The flag decides whether BuildHud restores the shield, so it has to change together with
        // the counter.
        GameSession.Current.SecurityBought = false;
        _turns.KillSecurity();
        Player.RealPlayer.SecurityKilled++;
        AchievementProgress.IncreaseBy(Achievements.StoneWall, 1);
    }

    /// <summary>Drops in the buy-security button, unless an optional button is already there.</summary>
    public void ShowSecurityButton()
    {
        if (OptionalButton is not null)
            return;
        var button = ControlKit.Button(transform, "BuySecurity", Vector3.Zero, Atlases.Gameplay, "BuySecurity", SecurityCaption, LangLibrary.GetText("Security.BuyTitle"), OnBuySecurity);
        button.NormalColor = Color.White;
        button.transform.Position = MoneyPositon + SecurityButtonOffset;
        if (button.Label is { } label)
        {
            label.MaxWidth = 170f;
            label.Label!.SpacingY = 2;
            label.transform.LocalPosition = new Vector3(-33f, -3f, -0.1f);
        }

        _optionalButton = button;
        Animations.DropDown(button, 1f, null, null, Zarvik.SoundManager.GetClip(global::Audio.SecurityButtonSfx));
        QueueBuySecurityTutorial();
    }

    /// <summary>Removes the optional HUD button; the game screen makes no rewarded-video button, so adsOnly removes nothing.</summary>
    public void DestroyAdditionalButton(bool adsOnly)
    {
        if (OptionalButton is not { } button || adsOnly)
            return;
        // The local keeps the button for the callback, which destroys it after the fade.
        _optionalButton = null;
        Animations.FadeOut(button, 0f, 1.2f, () => EngineObject.Destroy(button.SceneObject), 0f);
    }

    private static void QueueBuySecurityTutorial()
    {
        var profile = Player.RealPlayer;
        // While AttemptTutorial is set the hint is put off with its flag untouched, so a later
        // button can still show it. Once queued, it is not queued again.
        if (!profile.BuySecurityTutorial || profile.AttemptTutorial)
            return;
        profile.BuySecurityTutorial = false;
        TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.BuySecurity"));
    }

    private void OnBuySecurity()
    {
        SceneController.Instance?.DialogsPool.ShowDialog(Dialogs.BuySecurity(result =>
        {
            // With other results the button stays, and the offer can be opened again.
            if (result == DialogResult.Positive)
                HireSecurity();
        }));
    }

    private void HireSecurity()
    {
        // May be null if the button was removed while the dialog was open; the hire still goes
        // through. Disabling it stops further taps during the fade.
        var button = OptionalButton;
        button?.State = KButton.States.Disabled;
        GameSession.Current.SecurityBought = true;
        Player.RealPlayer.SecurityHired++;
        LoadSecurity();
        AchievementProgress.IncreaseBy(Achievements.Untouchable, 1);
        _optionalButton = null;
        if (button is not null)
            Animations.FadeOut(button, 0f, 2f, () => EngineObject.Destroy(button.SceneObject), 0f);
    }
}
