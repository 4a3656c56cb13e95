using System.Collections.Generic;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_launch_asks_for_consent_and_accepting_starts_the_game_once() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        var opened = new List<string>();
        ExternalUrls.Opener = opened.Add;
        play.Boot(consented: false);
        Assert.NotNull(GDPRDialog.Instance);
        Assert.Null(EngineScenes.FindComponent<LoadingScreen>()!.Label);

        play.Tap("TermsLink");
        Assert.Single(opened);
        play.Tap("PrivacyLink").Tap("OptionsLink");
        Assert.False(play.Find("Content").Active);
        play.Tap("OkButton");
        Assert.True(play.Find("Content").Active);
        Assert.False(play.Find("Info").Active);
        play.Tap("AcceptButton").UntilSceneSwitched();

        Assert.Collection(opened, u => Assert.EndsWith("/pages/valmora_termsofuse.html", u), u => Assert.EndsWith("/pages/valmora_privacypolicy.html", u));
        Assert.True(Player.RealPlayer.GDPRAccepted);
        Assert.Null(GDPRDialog.Instance);
        Assert.NotNull(EngineScenes.FindComponent<MainMenuController>());
    });

    [Fact]
    public void An_accepted_consent_goes_straight_to_the_loading_label() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        Player.RealPlayer.GDPRAccepted = true;
        play.World.Launch(GameBoot.FirstScene);

        Assert.Null(GDPRDialog.Instance);
        var label = EngineScenes.FindComponent<LoadingScreen>()!.Label!;
        Assert.Equal("Polishing the crown...", label.Text);
        play.UntilSceneSwitched();
        Assert.NotNull(EngineScenes.FindComponent<MainMenuController>());
    });
}
