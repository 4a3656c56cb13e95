using System.IO;
using Pellan;
using Valmora.Desktop.Plugins;
using Valmora.Desktop.Plugins.Panels;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Shell;
using Valmora.Testing;
using Xunit;
using EngineScenes = Valmora.Engine.Scenes;

namespace Valmora.Game.Tests.Playthrough;

public sealed class VideoAnswerPlayTests
{
    /// <summary>The Clergy's offer for the hunting lodge, whose haggling answer waits behind the jester's show.</summary>
    private const int LodgeQuestion = 1066;

    private const int HaggledPrice = 400_000;

    /// <summary>
    /// An answer behind the rewarded video, on the desktop's interlude: watched to the bow, the answer is taken with
    /// its price and the report follows; left early, the question stays open with both answers, and nothing but the
    /// question says so.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_answer_behind_the_video_is_taken_only_when_the_show_is_watched(bool watch)
    {
        var folder = DataFolders.Create();
        File.WriteAllText(Path.Combine(folder, "case.txt"), watch.ToString());
        Isolated.Run(static play =>
        {
            var watch = bool.Parse(File.ReadAllText(Path.Combine(Application.StorageFolder, "case.txt")));
            var fee = OpenLodgeQuestion(play);

            play.Tap("NoButton").Until(static () => EngineScenes.FindObject("DesktopInterlude") is { ActiveInHierarchy: true }, 3f, "the jester's show");
            if (watch)
            {
                play.Wait(InterludePanel.Seconds + 3f);
                Assert.Equal(fee + HaggledPrice, GameSession.Current.Fee);
                Assert.True(ShellStage.Exists("Report"));
            }
            else
            {
                play.Wait(1f).Tap("InterludeClose").Wait(1.5f);
                Assert.Equal(fee, GameSession.Current.Fee);
                Assert.IsType<QuestionControl>(Gameplay.Instance!.RootControl);
                Assert.Equal(KButton.States.Normal, play.Find("NoButton").GetComponent<KSpriteButton>()!.State);
                Assert.Null(EngineScenes.FindObject("DesktopToast"));
            }
        }, new PlayOptions { DataFolder = folder });
    }

    /// <summary>
    /// The show's panel is gone a frame before the game hears how it ended; a tap on the answer in that frame asks
    /// for no second show (the advertising wrapper refuses one while an impression is pending, and logs an error).
    /// </summary>
    [Fact]
    public void A_tap_on_the_answer_as_the_show_ends_takes_the_answer_once()
    {
        Isolated.Run(static play =>
        {
            var fee = OpenLodgeQuestion(play);
            play.Tap("NoButton").Until(static () => EngineScenes.FindObject("DesktopInterlude") is { ActiveInHierarchy: true }, 3f, "the jester's show");
            play.Until(static () => EngineScenes.FindObject("DesktopInterlude") is not { ActiveInHierarchy: true }, InterludePanel.Seconds + 1f, "the show's end");

            play.QuickTap(play.ScreenPositionOf("NoButton")).Wait(3f);

            Assert.Equal(fee + HaggledPrice, GameSession.Current.Fee);
            Assert.True(ShellStage.Exists("Report"));
        });
    }

    /// <summary>The lodge question on screen with the desktop's interlude standing in for videos; the fee before answering.</summary>
    private static int OpenLodgeQuestion(Play play)
    {
        EngineNativeBridge.Register(MediationStandIn.ClassName, new MediationStandIn());
        play.BootAudience(static s =>
        {
            s.Money = 2_000_000;
            s.PlannedQuesionId = LodgeQuestion;
        });
        play.PlayUntil(static () => Gameplay.Instance?.RootControl is QuestionControl { Question.Id: LodgeQuestion }, "the lodge question", "ContinueButton", "OkButton");
        play.Wait(1.5f).DismissModals();
        return GameSession.Current.Fee;
    }
}
