/*
 * Checks the splash that comes up before a question: the subject, sprite and heading it picks from
 * the faction's disorder, and what follows when it ends. Each test sets the stage, makes a splash
 * from the "Splash" template, calls Create with a faction and lets WholeSplash pass so that the
 * splash can resolve. The outcome is then read from GameSession.Current, Player.RealPlayer and the
 * scene, which the splash and the test share. Three outcomes are covered: a question opens, an
 * action given to Close runs in its place, or the turn ends without a question.
 */
using Orvo;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Audience;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Splash;

public sealed class SplashTests
{
    /// <summary>Long enough for the longest splash (a picture made here) to end and resolve.</summary>
    private const float WholeSplash = 2f;

    [Fact]
    public void The_subject_is_a_due_plot_or_revolution_or_an_attempt_in_the_red_zone_and_names_the_picture() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        (Disorder? Disorder, int Reputation, int Person, string Sprite, string Name, bool IsSubject)[] cases =
        [
            (null, 7, 0, "Clergy", "Faction.Clergy", false),
            (new Disorder(Disorder.Types.Plot) { TurnsLeft = 0 }, 7, 0, "Delation", "Action.Plot", true),
            (new Disorder(Disorder.Types.Plot) { TurnsLeft = 2 }, 7, 0, "Clergy", "Faction.Clergy", false),
            (new Disorder(Disorder.Types.Attempt), 4, 0, "Clergy", "Faction.Clergy", false),
            (new Disorder(Disorder.Types.Attempt), 3, 0, "Attempt", "Action.Attempt", true),
            (new Disorder(Disorder.Types.Revolution) { TurnsLeft = 0 }, 2, 0, "RedZoneClergy", "Revolution.Title", true),
            (null, 7, 3, "3", "Person.3", false),
        ];
        var clergy = GameSession.Current.Factions.Clergy;
        // A plot or revolution becomes the subject by its countdown (0 does, 2 does not), but an
        // attempt by reputation: 3 does, 4 does not. Without a subject the splash falls back to
        // the question's person, or to the faction when PersonId is 0.
        foreach (var (disorder, reputation, person, sprite, name, isSubject) in cases)
        {
            // The rows share one faction, so both values are written for each row; the null in the
            // last row also clears the revolution of the row before.
            clergy.ActiveDisorder = disorder;
            clergy.Reputation = reputation;
            var splash = ScreenStage.Make<Game.Splash>("Splash");
            splash.Create(clergy, null, new Game.Question { Id = person == 0 ? 0 : 7001, PersonId = person }, false);

            Assert.Equal(isSubject ? disorder : null, splash.Subject);
            Assert.Equal(sprite, play.Find("Icon").GetComponent<KSprite>()!.SpriteName);
            Assert.Equal(LangLibrary.GetText(name), play.Find("Header").GetComponent<KText>()!.Text);
            Assert.Equal(GameSession.States.Splash, GameSession.Current.State);
            // The splash has to be gone before the next row, because "Icon" and "Header" are
            // looked up by name and could otherwise be found on the old one.
            splash.Close(null);
            play.Wait(WholeSplash);
        }
    });

    [Fact]
    public void An_audience_splash_opens_the_question_and_counts_the_audience_and_a_due_plot_opens_the_plot_question() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var player = Player.RealPlayer;
        var factions = GameSession.Current.Factions;
        // Only People gets a due plot, so IsPlot must come out false in the first pass and true in
        // the second.
        factions.People.ActiveDisorder = new Disorder(Disorder.Types.Plot) { TurnsLeft = 0 };
        foreach (var faction in new[] { factions.Clergy, factions.People })
        {
            // Turned off by hand, so that finding it on after the wait shows that the splash's end
            // has switched it back.
            SceneController.Instance!.TouchEnabled = false;
            ScreenStage.Make<Game.Splash>("Splash").Create(faction, null, default, false);
            play.Wait(WholeSplash);

            var question = play.Find("Question").GetComponent<QuestionControl>()!;
            Assert.Equal((faction, faction == factions.People), (question.Faction, question.IsPlot));
            // The counts are kept per faction: the second pass reads 1 again, not 2.
            Assert.Equal((1, 1), (player.GetAudienceCount(faction), player.GetTotalAudienceCount(faction)));
            Assert.True(SceneController.Instance!.TouchEnabled);
            Assert.Null(Valmora.Engine.Scenes.FindObject("Splash"));
            // The question is removed and a frame played, so that the next pass finds its own
            // "Question".
            EngineObject.Destroy(question.SceneObject);
            play.Step();
        }
    });

    [Fact]
    public void Closing_a_splash_runs_the_replacement_instead_no_question_no_count_and_touch_stays_off() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var clergy = GameSession.Current.Factions.Clergy;
        SceneController.Instance!.TouchEnabled = false;
        var splash = ScreenStage.Make<Game.Splash>("Splash");
        splash.Create(clergy, null, default, false);
        var replaced = 0;
        ((IGameState)splash).Close(() => replaced++);

        // The full time passes although Close came at once, which would expose a second run of the
        // action or a question opening late.
        play.Wait(WholeSplash);

        Assert.Equal(1, replaced);
        Assert.Null(Valmora.Engine.Scenes.FindObject("Question"));
        Assert.Null(Valmora.Engine.Scenes.FindObject("Splash"));
        Assert.Equal(0, Player.RealPlayer.GetAudienceCount(clergy));
        // The replacement here only counts, so touch stays as the test left it; an action that
        // needs touch has to switch it on itself.
        Assert.False(SceneController.Instance!.TouchEnabled);
    });

    [Fact]
    public void Bought_security_takes_the_attempt_the_turn_ends_without_a_question() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var session = GameSession.Current;
        var rascals = session.Factions.Rascals;
        var attempt = new Disorder(Disorder.Types.Attempt);
        rascals.ActiveDisorder = attempt;
        // Reputation 2 lies in the red zone, where an attempt would be the splash's subject;
        // SecurityBought is what turns the outcome.
        rascals.Reputation = 2;
        session.SecurityBought = true;
        // One remembered audience is put in, so that the empty queue below proves a clearing.
        session.LastAudienceFactions.Enqueue(session.Factions.Army);

        ScreenStage.Make<Game.Splash>("Splash").Create(rascals, null, default, false);
        play.Wait(WholeSplash);

        // Read through the local reference, so the check does not depend on the faction still
        // holding the attempt.
        Assert.Equal(0, attempt.TurnsLeft);
        Assert.Empty(session.LastAudienceFactions);
        Assert.Null(Valmora.Engine.Scenes.FindObject("Question"));
        Assert.Equal(0, Player.RealPlayer.GetAudienceCount(rascals));
    });
}
