/*
 * Walks a new player through the HUD by queueing text steps on TutorialControl, some with a
 * position to point at and some with a callback. ShowMainTutorial is a routine: it locks the
 * audience tiles, waits, then queues all the steps at once, and the callbacks unlock things as the
 * player advances.
 */
using System.Collections;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

// The first audience's guided tour of the HUD.
public sealed partial class Gameplay
{
    private static readonly Vector3 MoneyHandOffset = new(100f, -20f, 0f);
    private static readonly Vector3 TurnsHandOffset = new(-10f, -20f, 0f);
    /// <summary>
    /// Subtracted, unlike the other two: a screen at (640, 360) gives (480, 170).
    /// </summary>
    private static readonly Vector3 AudienceHandOffset = new(160f, 190f, 0f);

    /// <summary>Enables the audience tiles again once the factions have been introduced.</summary>
    public SystemAction EndTutorialAction => static () => Audience()?.EnableAllButtons();

    /// <summary>The six steps of the tour, queued after <paramref name="delay"/> seconds with the tiles disabled.</summary>
    public IEnumerator ShowMainTutorial(float delay)
    {
        // Comes before the wait, so the tiles can't be tapped during the delay.
        Audience()?.DisableAllButtons();
        yield return Wait.Seconds(delay);
        // Off until the welcome step's callback turns it on again.
        _menuButton.State = KButton.States.Disabled;
        var tutor = TutorialControl.Instance;
        tutor.AddStep(Text("Tutorial.Welcome"), () => _menuButton.State = KButton.States.Normal);
        tutor.AddStep(Text("Tutorial.About"));
        tutor.AddStep(Text("Tutorial.Money"), null, MoneyPositon + MoneyHandOffset);
        tutor.AddStep(Text("Tutorial.Turns"), null, TurnsPositon + TurnsHandOffset);
        tutor.AddStep(Text("Tutorial.Fractions"), EndTutorialAction);
        tutor.AddStep(Text("Tutorial.Audience"), EndMainTutorial, transform.Position - AudienceHandOffset);
    }

    private static string Text(string key) => LangLibrary.GetText(key);

    /// <summary>
    /// Looked up afresh on each call, and null when another screen is the root, so late callbacks
    /// then do nothing.
    /// </summary>
    private static AudienceFactions? Audience() => Instance?.RootControl as AudienceFactions;

    private static void EndMainTutorial()
    {
        // The profile counts as in the tour until this last callback, which also holds back
        // rewarded videos.
        Player.RealPlayer.IsMainTutorial = false;
        if (Audience() is { } audience)
            audience.OnPreviewClose += static () =>
            {
                if (TutorialHand.Instance.OrNull() is { } hand)
                    Animations.DestroyHand(hand);
            };
    }
}
