/*
 * Plays events that take the place of the audience, each in a running game whose reign is set just
 * short of it. Situation gives the changes made to the session at boot, and the switch in the test
 * gives the taps and the checks for the same name, so the two must be changed together. "FollowUp"
 * has no arm of its own and takes the default in both. PlayUntil taps the named buttons until its
 * condition holds, which carries the play through reports of varying number.
 */
using System;
using System.IO;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Shell;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Playthrough.Reign;

namespace Valmora.Game.Tests.Playthrough;

public sealed class EventPlayTests
{
    public static TheoryData<string> Events => new("WarWon", "Cataclysm", "MarkedCataclysm", "Passion", "News", "FollowUp");

    /// <summary>
    /// An event that a turn's end (or, for a planned follow-up, the launch's turn start) brings instead of the audience, played by taps through its dialog and its report
    /// back to the audience, where what it did shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_at_a_turns_end_plays_through_its_dialog_and_report_back_to_the_audience(string kind)
    {
        var folder = DataFolders.Create();
        // The static lambda cannot capture the parameter, so the name travels in a file: the
        // folder given in PlayOptions is the one Application.StorageFolder names inside the run.
        File.WriteAllText(Path.Combine(folder, "case.txt"), kind);
        Isolated.Run(static play =>
        {
            var kind = File.ReadAllText(Path.Combine(Application.StorageFolder, "case.txt"));
            play.BootAudience(Situation(kind));
            var session = GameSession.Current;

            switch (kind)
            {
                case "WarWon":
                    // Index 1 is the army, which Situation puts one above REPUTATION_MAX_LEVEL; an
                    // answer that lowered it could undo the condition for the victory.
                    play.Answer("Clergy", static a => a.Reputation[1] >= 0).PlayUntil(AtAudience, "the audience after the victory", "ContinueButton", "OkButton");
                    Assert.Equal((false, 1), (session.Disasters.War.IsActive, Player.RealPlayer.WarsVictored));
                    Assert.False(play.Find("FallingBombsEffect").GetComponent<FallingBombsEffect>()!.EmissionEnabled, "the bombs fall on after the victory");
                    break;
                case "Cataclysm":
                    play.Answer("Clergy", yes: true).PlayUntil(AtAudience, "the audience after the cataclysm", "ContinueButton", "OkButton");
                    // The same settings without a mark bring the plague and its clouds, where the
                    // marked case brings the fire.
                    Assert.Equal((true, true), (session.Disasters.Cataclysm.IsActive, session.Disasters.Cataclysm.IsPlague));
                    Assert.True(ShellStage.Exists("Clouds"));
                    break;
                case "MarkedCataclysm":
                    // The planned question 1003 comes up at launch, so no faction is heard first.
                    // The button is awaited along with the control because the tap below needs it.
                    play.PlayUntil(static () => ShellStage.Exists("YesButton") && Gameplay.Instance?.RootControl is QuestionControl, "the candle question", "ContinueButton", "OkButton");
                    play.Wait(1.5f).DismissModals().Tap("YesButton").PlayUntil(AtAudience, "the audience after the cataclysm", "ContinueButton", "OkButton");
                    Assert.Equal((true, false), (session.Disasters.Cataclysm.IsActive, session.Disasters.Cataclysm.IsPlague));
                    Assert.True(ShellStage.Exists("Fire"));
                    break;
                case "Passion":
                    play.Answer("Clergy", yes: true)
                        .PlayUntil(static () => ShellStage.Exists("YesButton") && In(GameSession.States.Passion), "the passion", "ContinueButton");
                    // Read after the answer to the clergy has taken effect, so the +1 below is the
                    // passion's alone.
                    var people = session.Factions.People.Reputation;
                    play.Wait(1f).Tap("YesButton").PlayUntil(AtAudience, "the audience after the passion", "ContinueButton", "OkButton");
                    Assert.Equal(people + 1, session.Factions.People.Reputation);
                    break;
                case "News":
                    // An answer with no result and no next question adds nothing to the queue, so
                    // an empty AnswerResults means that the placed news has been used.
                    play.Answer("Clergy", static a => a.Result.IsEmpty && a.NextQuestionId == 0)
                        .PlayUntil(static () => GameSession.Current.AnswerResults.Count == 0, "the news report", "ContinueButton");
                    var turns = session.Turns;
                    play.PlayUntil(AtAudience, "the audience after the news", "ContinueButton", "OkButton");
                    // The turn was read while the news was on show; finding it unchanged at the
                    // audience shows that the report costs no turn.
                    Assert.Equal(turns, session.Turns);
                    break;
                default:
                    play.PlayUntil(static () => Gameplay.Instance?.RootControl is QuestionControl, "the planned question", "ContinueButton", "OkButton");
                    // The id is the one Situation plans in its default arm.
                    Assert.Equal(1002, ((QuestionControl)Gameplay.Instance!.RootControl!).Question.Id);
                    break;
            }
        }, new PlayOptions { DataFolder = folder });
    }

    /// <summary>
    /// Each arm sets 3,000,000 first, which keeps the reign away from the ending for lack of money
    /// while the event plays.
    /// </summary>
    private static Action<GameSession> Situation(string kind) => kind switch
    {
        "WarWon" => static s =>
        {
            s.Money = 3_000_000;
            s.Disasters.War.IsActive = true;
            s.Factions.Army.Reputation = GameConst.REPUTATION_MAX_LEVEL + 1;
        }
        ,
        "Cataclysm" => static s =>
        {
            s.Money = 3_000_000;
            s.Turns = 20;
            // The safe zones lie far apart on opposite sides of zero; with these values the test
            // expects the cataclysm after a single answer at turn 20.
            s.Disasters.War.SafeZone = 500;
            s.Disasters.Cataclysm.SafeZone = -500;
        }
        ,
        // The same cataclysm after an answer that writes the reign's mark over one already held: the court's
        // chance has one more draw behind it, and the roll comes out the other way.
        "MarkedCataclysm" => static s =>
        {
            s.Money = 3_000_000;
            s.Turns = 20;
            s.Disasters.War.SafeZone = 500;
            s.Disasters.Cataclysm.SafeZone = -500;
            // The mark must be held before the question is answered, since the case depends on
            // overwriting one.
            s.Mark = "Q.1002.Yes.Mark";
            s.PlannedQuesionId = 1003;
        }
        ,
        "Passion" => static s =>
        {
            s.Money = 3_000_000;
            // The people's passion already stands at its threshold, so one turn's end is enough.
            s.Factions.People.PopularPassion = GameConst.TURNS_TO_POPULAR_PASSION;
        }
        ,
        "News" => static s =>
        {
            s.Money = 3_000_000;
            s.Turns = 6;
            // With the turn at 6 and InvokeTurn at 7, the result falls due after one answer. The
            // six reputation entries go by faction id, so the 1 is for faction 0.
            s.AnswerResults.Add(new AnswerResult { Chance = 1f, Text = "Q.1094.Yes.Result", Cost = -200_000, MinStep = 1, MaxStep = 2, Reputation = [1, 0, 0, 0, 0, 0], InvokeTurn = 7 });
        }
        ,
        _ => static s =>
        {
            s.Money = 3_000_000;
            s.PlannedQuesionId = 1002;
        }
        ,
    };
}
