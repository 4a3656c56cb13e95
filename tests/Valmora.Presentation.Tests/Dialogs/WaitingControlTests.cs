/*
 * Drives a waiting panel through its show, alert and close stages and checks how the back key and
 * timing behave in each. Every case runs inside Isolated.Run, where the controller is set up
 * before the panel, and play.Wait moves time on between steps. The shared helper only creates and
 * loads the panel, so each test picks its own stages.
 */
using Orvo;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Dialogs;

public sealed class WaitingControlTests
{
    [Fact]
    public void The_wait_blocks_the_back_key_and_the_alert_it_turns_into_closes_on_it_once() => Isolated.Run(static play =>
    {
        Texts.StartEnglish();
        play.WithController();
        var below = new CountingCatcher();
        BackButtonHelper.Instance.Add(below);
        var panel = Panel();
        var closed = 0;
        panel.Show(null);
        play.Wait(0.4f).Back();
        Assert.Equal(0, below.Presses);
        Assert.NotNull(EngineScenes.FindObject("Waiting"));

        panel.Alert(LangLibrary.GetText("NoMoney.Text"), () => closed++);
        play.Wait(0.7f).Back();
        Assert.Equal(0, below.Presses);
        // The press above left the catcher at 0, so this one, sent while the alert is on its way
        // out, is the single press counted at the end. The callback still runs once.
        play.Back();
        Assert.Null(EngineScenes.FindObject("Waiting"));
        play.Wait(0.7f);
        Assert.True(panel.IsDestroyed);
        Assert.Equal(1, closed);
        Assert.Equal(1, below.Presses);
    });

    [Theory]
    [InlineData(false, 0.35f)]
    [InlineData(true, 0.65f)]
    public void Closing_folds_the_button_first_when_it_shows(bool alerted, float gone)
    {
        // The lambda is static and can't capture the theory's arguments, so they travel as one
        // line of text in the data folder, written and parsed with the invariant culture.
        var folder = Testing.DataFolders.Create();
        System.IO.File.WriteAllText(System.IO.Path.Combine(folder, "case"), $"{alerted} {gone.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        Isolated.Run(static play =>
        {
            var parts = System.IO.File.ReadAllText(System.IO.Path.Combine(play.DataFolder, "case")).Split(' ');
            var (alerted, gone) = (bool.Parse(parts[0]), float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
            Texts.StartEnglish();
            play.WithController();
            var panel = Panel();
            panel.Show(null);
            if (alerted)
            {
                panel.Alert(LangLibrary.GetText("NoMoney.Text"), null);
            }

            play.Wait(0.7f);
            var called = false;
            panel.Close(() => called = true);
            // Brackets the end of the fold: for 0.35 the panel must live at 0.25 s and be gone at
            // 0.40 s.
            play.Wait(gone - 0.1f);
            Assert.False(panel.IsDestroyed);
            play.Wait(0.15f);
            Assert.True(panel.IsDestroyed);
            Assert.True(called);
        }, new PlayOptions { DataFolder = folder });
    }

    private static WaitingControl Panel()
    {
        var o = new SceneObject("Waiting panel") { Layer = Dialog.LAYER };
        var panel = o.AddComponent<WaitingControl>();
        panel.Load();
        return panel;
    }
}
