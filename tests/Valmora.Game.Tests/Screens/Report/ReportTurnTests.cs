using Pellan;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Report;

/// <summary>A report from its opening to Continue: what it applies, what it books and how it leaves.</summary>
public sealed class ReportTurnTests
{
    [Fact]
    public void A_plain_answer_is_applied_played_row_by_row_and_Continue_takes_the_screen_down() => Isolated.Run(static play =>
    {
        play.Ready();
        ReportStage.SetReputations(7, 7, 4, 9, 7, 7);
        var report = ReportStage.NewReport();
        report.Load(ReportStage.Answer(1, 0, -1, 3, 0, 0), false);

        Assert.Equal([8, 7, 3, 12, 7, 7], ReportStage.Reputations());
        Assert.Equal(GameSession.States.Report, GameSession.Current.State);
        Assert.Equal(GameConst.DEFAULT_FEE + 40000, GameSession.Current.Fee);
        Assert.Equal(GameConst.DEFAULT_FEE, report.Header.Value);
        Assert.Equal(KButton.States.Disabled, report.ContinueButton.State);

        play.UntilContinue(report);
        Assert.Equal(GameConst.DEFAULT_FEE + 40000, report.Header.Value);
        Assert.Equal("+3", report.Table[0].Counter.Text);
        Assert.Equal("-1", report.Table[2].Counter.Text);
        Assert.Equal(12, report.Table[0].Items.Count);

        play.Wait(0.5f).Tap("ContinueButton").Wait(1.5f);
        Assert.True(report.IsDestroyed || report.SceneObject.IsDestroyed);
    });
}
