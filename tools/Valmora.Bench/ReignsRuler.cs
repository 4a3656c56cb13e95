using System;
using System.Linq;
using Pellan;
using Valmora.Engine;
using Valmora.Game;
using Valmora.Testing;
using EngineScenes = Valmora.Engine.Scenes;

namespace Valmora.Bench;

/// <summary>How a reign ended: the turn it ended on and the result screen's name of its ending.</summary>
internal readonly record struct ReignOutcome(int Turns, string Ending);

/// <summary>The game found stuck: no screen offered a way on for too long.</summary>
internal sealed class StuckReignException(string message) : Exception(message);

/// <summary>
/// A ruler at the real screens, by taps only: starts a reign from the main menu and plays it to the result screen.
/// It spends no star coins and no consuls, declines every purchase, and takes an answer behind a rewarded video
/// never (no video plays here). What it hears and answers is the one choice its kind makes.
/// </summary>
internal sealed class ReignsRuler(IReignsTable table, ReignsKind kind, Random random, float frameSeconds)
{
    /// <summary>Simulated seconds with no new turn after which the reign counts as stuck.</summary>
    private const float StuckSeconds = 240f;

    /// <summary>Frames between two looks at the screen while nothing can be tapped.</summary>
    private const int PollFrames = 2;

    private float _idle;
    private int _lastTurn = -1;
    private readonly ReignsChoices _choices = new(kind, random);

    public ReignOutcome PlayReign()
    {
        StartFromMenu();
        while (true)
        {
            if (GameSession.Current is { State: GameSession.States.Result } session && EngineScenes.FindComponent<ResultControl>() is { } result)
                return new ReignOutcome(session.Turns, result.Ending);
            if (!Act())
                Step(PollFrames);
            Watch();
        }
    }

    public void StartFromMenu()
    {
        while (true)
        {
            if (PutQuestAway())
                continue;
            if (SceneController.Instance is { TouchEnabled: true } && EngineScenes.FindObject("Campaign") is { ActiveInHierarchy: true } campaign
                && campaign.GetComponent<KButton>() is { } button && button.State == KButton.States.Normal && TryTap(campaign.Transform))
                break;
            Step(PollFrames);
            Watch();
        }

        _idle = 0f;
    }

    /// <summary>Runs frames on the stepped clock; the table fails on an error in the log as the tests do.</summary>
    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (table.World.HasQuit)
                throw new InvalidOperationException("The game quit in the middle of a reign.");
            table.Step();
            _idle += frameSeconds;
        }
    }

    /// <summary>Fails when no new turn came for too long.</summary>
    public void Watch()
    {
        if (GameSession.Current.Turns != _lastTurn)
        {
            _lastTurn = GameSession.Current.Turns;
            _idle = 0f;
        }
        else if (_idle > StuckSeconds)
        {
            throw new StuckReignException($"No new turn for {StuckSeconds} s at turn {_lastTurn}; the screen shows:\n{OnScreen.Tree()}");
        }
    }

    /// <summary>Taps the one thing that takes the reign on, when something is ready for it; false when nothing is.</summary>
    public bool Act()
    {
        if (SceneController.Instance is not { TouchEnabled: true } controller)
            return false;
        if (controller.DialogsPool.Current is { } dialog)
            return dialog.isOpening || dialog.isClosing ? false : AnswerDialog(dialog);
        if (EngineScenes.FindObject("Tutor") is { ActiveInHierarchy: true })
            return false;
        if (PutQuestAway())
            return true;
        var gameplay = Gameplay.Instance;
        switch (gameplay?.RootControl)
        {
            case QuestionControl question:
                return AnswerQuestion(question);
            case AudienceFactions audience when GameSession.Current.State == GameSession.States.Audience:
                return HearFaction(audience);
            case ReportControl report:
                return TapReady(report.transform, "ContinueButton");
        }

        if (GameSession.Current.State == GameSession.States.Statue && gameplay?.CentralButton is { Type: CentralButton.Types.Audience, IsHidden: false, IsFlipping: false } central
            && central.State == KButton.States.Normal)
            return TryTap(central.transform);
        return false;
    }

    /// <summary>A quest drawn at a launch or a turn's end slides its card out over the screen; a tap on it puts it away.</summary>
    private bool PutQuestAway() =>
        EngineScenes.FindComponent<QuestControl>() is { ContentVisible: true } quest && TapReady(quest.transform, "Back");

    /// <summary>
    /// A popular passion is the one dialog with a choice; every purchase is declined (its close button), every other
    /// dialog is read and closed by its one way on.
    /// </summary>
    private bool AnswerDialog(Dialog dialog)
    {
        if (dialog is YesNoDialog)
            return TapReady(dialog.transform, _choices.AcceptsPassion() ? "YesButton" : "NoButton");
        if (dialog is PurchaseDialog)
            return TapReady(dialog.transform, "CloseButton");
        return TapReady(dialog.transform, "OkButton") || TapReady(dialog.transform, "CloseButton");
    }

    private bool AnswerQuestion(QuestionControl screen)
    {
        if (OnScreen.FindActiveUnder(screen.transform, "YesButton")?.SceneObject.GetComponent<KButton>() is not { } button || button.State != KButton.States.Normal)
            return false;
        return TapReady(screen.transform, _choices.AnswersYes(screen.Question) ? "YesButton" : "NoButton");
    }

    private bool HearFaction(AudienceFactions audience)
    {
        var open = audience.Items.Where(static t => t.State == KButton.States.Normal && t.SceneObject.ActiveInHierarchy).ToList();
        return open.Count > 0 && TryTap(_choices.Hear(open).transform);
    }

    public bool TapReady(Transform under, string name) =>
        OnScreen.FindActiveUnder(under, name) is { } found && found.SceneObject.GetComponent<KButton>()?.State != KButton.States.Disabled && TryTap(found);

    /// <summary>Taps the middle of the object's collider when a touch there reaches it; false when something covers it.</summary>
    public bool TryTap(Transform target)
    {
        if (OnScreen.TouchOn(target) is not var (point, hit) || !hit.Transform.IsChildOf(target))
            return false;
        table.Push(InputEvent.Down(point));
        Step(1);
        table.Push(InputEvent.Up(point));
        Step(1);
        return true;
    }
}
