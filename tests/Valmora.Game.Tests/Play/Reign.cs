using System;
using Pellan;
using Valmora.Game.Tests.Screens.Shell;
using Valmora.Testing;
using EngineScenes = Valmora.Engine.Scenes;

namespace Valmora.Game.Tests.Playthrough;

/// <summary>A player at the real game: boots a placed reign and plays turns by taps, as far as the next audience.</summary>
internal static class Reign
{
    /// <summary>Places a reign at its audience with the first-time hints done, then boots into it.</summary>
    public static Play BootAudience(this Play play, Action<GameSession> fill, bool closeQuestCard = true)
    {
        ShellStage.Install();
        ShellStage.PlaceSession(GameSession.States.Audience, fill);
        Player.RealPlayer.SkipTutorial();
        play.Boot().Wait(2f);
        return closeQuestCard ? play.CloseQuestCard() : play;
    }

    /// <summary>A quest drawn at the launch slides its card out over the screen; a tap on the card puts it away.</summary>
    public static Play CloseQuestCard(this Play play)
    {
        if (QuestControl.Instance.ContentVisible)
            play.Tap("Back").Until(static () => !QuestControl.Instance.ContentVisible, 3f, "the quest card put away").Wait(1f);
        return play;
    }

    /// <summary>Hears a faction and answers: taps its tile, dismisses whoever comes in first, taps the answer.</summary>
    public static Play Answer(this Play play, string faction, bool yes) => play.Answer(faction, (isYes, _) => isYes == yes);

    /// <summary>
    /// Hears a faction, reads its question and taps the answer the player wants (given yes first, then no); fails
    /// when neither answer is one the player would take.
    /// </summary>
    public static Play Answer(this Play play, string faction, Func<Answer, bool> wanted) => play.Answer(faction, (yes, answer) => wanted(answer));

    /// <summary>Taps a faction's tile and waits for its question, past whoever comes in first.</summary>
    public static Play Hear(this Play play, string faction)
    {
        play.PlayUntil(() => ShellStage.Exists(faction), "the tile of " + faction);
        play.Tap(faction).Until(static () => ShellStage.Exists("YesButton") && Gameplay.Instance?.RootControl is QuestionControl, 10f, "the question");
        return play.Wait(1.5f).DismissModals();
    }

    private static Play Answer(this Play play, string faction, Func<bool, Answer, bool> wanted)
    {
        play.Hear(faction);
        var question = ((QuestionControl)Gameplay.Instance!.RootControl!).Question;
        var yes = wanted(true, question.Positive);
        if (!yes && !wanted(false, question.Negative))
            throw new InvalidOperationException($"Neither answer of question {question.Id} will do.");
        return play.Tap(yes ? "YesButton" : "NoButton").Wait(1.5f);
    }

    /// <summary>Taps through reports, dialogs and modal panels, always the way on, until the condition holds.</summary>
    public static Play PlayUntil(this Play play, Func<bool> condition, string what, params string[] choices)
    {
        for (var taps = 0; taps < 40; taps++)
        {
            if (condition())
                return play;
            play.Wait(0.5f);
            if (condition())
                return play;
            if (TapFirst(play, choices))
                play.Wait(1.5f);
        }

        throw new InvalidOperationException($"Never reached {what}; the screen shows:\n{OnScreen.Tree()}");
    }

    /// <summary>Closes the modal panels (a new person, a quest, an achievement) that stand over the screen.</summary>
    public static Play DismissModals(this Play play)
    {
        for (var i = 0; i < 5 && OnModal("OkButton"); i++)
            play.Tap("OkButton").Wait(1.5f);
        return play;
    }

    public static bool AtAudience() => Gameplay.Instance?.RootControl is AudienceFactions && GameSession.Current.State == GameSession.States.Audience;

    public static bool In(GameSession.States state) => GameSession.Current.State == state;

    /// <summary>The ways on that a player takes through reports, dialogs and panels, nearest the reign's going on first.</summary>
    public static readonly string[] WaysOn = ["ContinueButton", "OkButton", "CloseButton", "NoButton", "RedButton"];

    public static bool AtResult() => ShellStage.Exists("AgainButton") && GameSession.Current.State == GameSession.States.Result;

    private static bool TapFirst(Play play, string[] choices)
    {
        foreach (var name in choices)
        {
            if (EngineScenes.FindObject(name) is { ActiveInHierarchy: true })
            {
                try
                {
                    play.Tap(name);
                    return true;
                }
                catch (InvalidOperationException)
                {
                    // Covered by something nearer; the next name may be what covers it.
                }
            }
        }

        return false;
    }

    private static bool OnModal(string name) =>
        EngineScenes.FindObject("modalCamera") is { } modal && OnScreen.FindActiveUnder(modal.Transform, name) is not null;
}
