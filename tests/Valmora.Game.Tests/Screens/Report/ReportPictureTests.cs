/*
 * Draws the report in six set-ups, one after another in a single launch, and saves them as
 * pictures. Each set-up starts a new session, fills in the reputations, loads a report, waits,
 * saves, then destroys the report and steps, so neither numbers nor objects reach the next one.
 * The first three pictures are probed for the colour of single crosses, and Marks checks the
 * hearts and the fee; War and Overflow only save what they draw.
 */
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Assets;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Report;

/// <summary>
/// The report drawn by the real OpenGL renderer offscreen, in the states a player meets, all on one fresh launch.
/// </summary>
[Collection(ReportPictureCollection.Name)]
public sealed class ReportPictureTests
{
    private const int Width = Pictures.Width;
    private const int Height = Pictures.Height;

    [Fact]
    public void The_report_draws_its_rows_in_every_state() => Isolated.Run(static play =>
    {
        play.Host.WindowSize = new PixelSize(Width, Height);
        play.Ready();
        AddBackground();

        // Both arrays go by faction id: starting reputations, then the answer's changes. In the
        // gold set three factions end above ten (12, 17 and 12), and in the red set three fall to
        // 2.
        var plain = Picture(play, "report-plain.png", [7, 7, 7, 7, 7, 7], [1, 0, -1, 2, 0, 0]);
        var gold = Picture(play, "report-gold.png", [9, 12, 7, 15, 10, 7], [3, 0, 1, 2, 2, 0]);
        var red = Picture(play, "report-red.png", [4, 7, 3, 7, 5, 7], [-2, 0, -1, 0, -3, 1]);
        // The top row lies at y = 821 and the red cross probed below at 724, so y counts upwards
        // from the bottom of the picture.
        Assert.True(IsGold(PixelAt(gold, 185f, 821f)), "the top row's first gold cross is drawn in gold");
        Assert.False(IsGold(PixelAt(plain, 185f, 821f)), "and a plain report has no gold line");
        Assert.True(IsRed(PixelAt(red, 185f, 724f)), "a faction fallen into the red zone shows red crosses");

        War(play);
        Marks(play);
        Overflow(play);
    }, Pictures.Options);

    /// <summary>Jail bars, an assassin's dagger, the hearts of an accepted passion and the war row at once.</summary>
    private static void Marks(Play play)
    {
        GameSession.Current = new GameSession { Fee = GameConst.DEFAULT_FEE };
        var session = GameSession.Current;
        session.Disasters.War.IsActive = true;
        // This writes to GameSession.Current, so it has to come after the new session is in place.
        ReportStage.SetReputations(9, 7, 7, 15, 10, 7);
        session.Factions.Rascals.SetJailed();
        session.Factions.People.ActiveDisorder = new Disorder(Disorder.Types.Attempt);
        var report = ReportStage.NewReport();
        report.LoadPassion(session.Factions.Sages, ReportStage.Answer(3, 0, 0, 2, 2, 0), true);
        play.UntilContinue(report).Wait(0.5f);
        Save(play, "report-marks.png");
        Assert.NotNull(report.Table[4].Icon.transform.Find("ReportHeart"));
        // A point above ten brings 20000. The reputations end at 12, 17 and 12 for ids 0, 3 and 4,
        // which gives 40000, 140000 and 40000; the war takes 200000, and the jail its own cost.
        Assert.Equal(GameConst.DEFAULT_FEE - 200000 + 140000 + 40000 + 40000 - GameConst.JAIL_SPENDINGS, report.Header.Value);
        EngineObject.Destroy(report.SceneObject);
        play.Step();
    }

    private static Texture2D Picture(Play play, string file, int[] reps, int[] changes)
    {
        GameSession.Current = new GameSession { Fee = GameConst.DEFAULT_FEE };
        ReportStage.SetReputations(reps);
        var report = ReportStage.NewReport();
        report.Load(ReportStage.Answer(changes), false);
        // Continue becomes usable first, and the extra 1.5 seconds let remaining movement play on
        // before the colours are read.
        play.UntilContinue(report).Wait(1.5f);
        var picture = Save(play, file);
        EngineObject.Destroy(report.SceneObject);
        play.Step();
        return picture;
    }

    private static void War(Play play)
    {
        GameSession.Current = new GameSession { Fee = GameConst.DEFAULT_FEE };
        var report = ReportStage.NewReport();
        report.LoadWar();
        play.UntilContinue(report).Wait(0.5f);
        Save(play, "report-war.png");
        EngineObject.Destroy(report.SceneObject);
        play.Step();
    }

    private static void Overflow(Play play)
    {
        GameSession.Current = new GameSession { Fee = GameConst.DEFAULT_FEE };
        // Faction 3 goes from 18 to 20, the highest reputation there is. The pictures are taken at
        // fixed moments, 1.4, 3 and 5.5 seconds after loading, to catch the row at different
        // stages.
        ReportStage.SetReputations(7, 7, 7, 18, 7, 7);
        var report = ReportStage.NewReport();
        report.Load(ReportStage.Answer(0, 0, 0, 2, 0, 0), false);
        play.Wait(1.4f);
        Save(play, "report-overflow-0.png");
        play.Wait(1.6f);
        Save(play, "report-overflow-1.png");
        play.Wait(2.5f);
        Save(play, "report-overflow-2.png");
        EngineObject.Destroy(report.SceneObject);
        play.Step();
    }

    private static void AddBackground()
    {
        var back = new SceneObject("Background");
        back.Transform.Position = new Vector3(320f, 568f, 10f);
        back.AddComponent<AtlasSprite>().SetSprite(Resources.Load<Atlas>(Atlases.Gameplay), "Background");
    }

    private static Texture2D Save(Play play, string name) => Pictures.Save(play, "valmora-report", name);

    /// <summary>
    /// Gold needs green above 150 and red needs it below 80, so no pixel passes as both, and an
    /// orange between them passes as neither.
    /// </summary>
    private static bool IsGold(Color32 c) => c.R > 200 && c.G > 150 && c.B < 120;

    private static bool IsRed(Color32 c) => c.R > 200 && c.G < 80 && c.B < 120;

    /// <summary>
    /// Points are given in Width by Height units and scaled to the picture's own size.
    /// </summary>
    private static Color32 PixelAt(Texture2D picture, float x, float y) =>
        picture.GetPixel((int)(x / Width * picture.Width), (int)(y / Height * picture.Height));
}
