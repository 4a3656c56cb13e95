/*
 * Checks the frame around the game screen: counters, top panel, menu button, optional button,
 * music and back key. Most tests install the shell, place a saved session and boot, in that order,
 * and then read Gameplay.Instance. They change the session or call the screen directly and wait
 * for its animations before they measure. The choice of music is tested on a session alone, since
 * WantedMusic takes what it needs from its argument.
 */
using System.Numerics;
using Pellan;
using Valmora.Game.Tests.Screens.Shell;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.GameScreen;

public sealed class HudTests
{
    [Fact]
    public void The_counters_hang_below_the_top_and_the_panel_behind_them_a_further_57_lower() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        ShellStage.PlaceSession(GameSession.States.Audience);
        play.Boot();
        var gameplay = Gameplay.Instance!;
        // The three counters share one height, 66 below the top of the target screen, and the
        // panel's height is measured from it.
        var top = Zarvik.Help.TargetScreenMax.Y - 66f;

        Assert.Equal(new[] { top, top, top }, new[] { gameplay.MoneyPositon.Y, gameplay.CoinsPosition.Y, gameplay.TurnsPositon.Y });
        Assert.Equal(top - 57f, gameplay.TopPanel.transform.Position.Y);
        // The central button starts with an x scale of 0, so it is there but has no width.
        Assert.Equal(new Vector3(0f, 1f, 1f), gameplay.CentralButton.transform.LocalScale);

        gameplay.HideGui();
        play.Wait(1f);
        // Hiding lifts the panel by 234 and disables the menu button; showing must bring back both
        // the place and the button's state.
        Assert.Equal(top - 57f + 234f, gameplay.TopPanel.transform.Position.Y, 2);
        Assert.Equal(KButton.States.Disabled, gameplay.MenuButton.State);
        gameplay.ShowGui();
        play.Wait(1f);
        Assert.Equal(top - 57f, gameplay.TopPanel.transform.Position.Y, 2);
        Assert.Equal(KButton.States.Normal, gameplay.MenuButton.State);
    });

    /// <summary>A long reign's count slides the turns counter left to stay inside the panel's frame; a short one goes home.</summary>
    [Fact]
    public void The_turns_of_a_long_reign_stay_inside_the_top_panel() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        ShellStage.PlaceSession(GameSession.States.Audience, static s => s.Turns = 12);
        play.Boot();
        var gameplay = Gameplay.Instance!;
        var home = gameplay.TurnsPositon.X;
        // The panel's x is its left edge, so adding its width and taking off the inset gives the
        // line that the digits may not cross.
        var inner = gameplay.TopPanel.transform.Position.X + gameplay.TopPanel.Size.X - Gameplay.TopPanelInset;
        Assert.True(RightEdge(gameplay) < inner, "two digits fit where the counter stands");

        GameSession.Current.Turns = 1170;
        play.Step(2);
        // With four digits the counter's right edge is set on the inner line, with half a unit
        // allowed for rounding.
        Assert.InRange(RightEdge(gameplay), inner - 0.5f, inner + 0.5f);

        GameSession.Current.Turns = 13;
        play.Step(2);
        // The return is checked exactly: a counter moved by steps from its last place, and not put
        // back to its home, could drift.
        Assert.Equal(home, gameplay.TurnsPositon.X);
    });

    /// <summary>The buy-security button exists once at a time; the shield used up is counted.</summary>
    [Fact]
    public void The_security_button_comes_once_and_a_used_shield_is_counted() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        ShellStage.PlaceSession(GameSession.States.Audience, static s => s.SecurityBought = true);
        play.Boot();
        var gameplay = Gameplay.Instance!;

        // The second call comes while the first button is still there and must not add another.
        gameplay.ShowSecurityButton();
        gameplay.ShowSecurityButton();
        play.Wait(2f);
        Assert.Single(gameplay.transform.Children, static c => c.SceneObject.Name == "BuySecurity");
        Assert.Equal("Hire guards", gameplay.OptionalButton!.Text);

        gameplay.KillSecurity();
        // Using up the shield clears it in the session and adds one to the player's count.
        Assert.Equal((false, 1), (GameSession.Current.SecurityBought, Player.RealPlayer.SecurityKilled));

        // With true the button stays; with false it is gone within a second.
        gameplay.DestroyAdditionalButton(true);
        Assert.NotNull(gameplay.OptionalButton);
        gameplay.DestroyAdditionalButton(false);
        play.Wait(1f);
        Assert.False(ShellStage.Exists("BuySecurity"));
    });

    [Fact]
    public void The_music_follows_war_then_cataclysm_then_a_faction_in_the_red() => Isolated.Run(static play =>
    {
        var session = GameSession.Current;
        Assert.Equal(Gameplay.BGM.Default, Gameplay.WantedMusic(session).State);
        // Conditions are added and none is taken away, so each check shows that the newer one
        // outranks those before it. A reputation of 3 is already low enough for the warning theme.
        session.Factions[4].Reputation = 3;
        Assert.Equal((Gameplay.BGM.Warning, "Audio/BGM/Valmora_ThemeWarning"), Gameplay.WantedMusic(session));
        session.Disasters.Cataclysm.IsActive = true;
        Assert.Equal(Gameplay.BGM.Cataclysm, Gameplay.WantedMusic(session).State);
        session.Disasters.War.IsActive = true;
        Assert.Equal((Gameplay.BGM.War, "Audio/BGM/Valmora_ThemeWar"), Gameplay.WantedMusic(session));
    });

    /// <summary>The back key asks to leave, unless the root screen is locked; the menu button asks too.</summary>
    [Fact]
    public void The_back_key_opens_the_exit_dialog_unless_the_root_screen_is_locked() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        ShellStage.PlaceSession(GameSession.States.Audience);
        play.Boot();
        var gameplay = Gameplay.Instance!;
        var pool = SceneController.Instance!.DialogsPool;
        // Boot returns before the audience is sure to be open, and the lock can only be set once
        // it is the root screen.
        play.Until(() => gameplay.RootControl is AudienceFactions, what: "the audience to open");
        var locked = (AudienceFactions)gameplay.RootControl!;
        locked.IsLocked = true;

        play.Back();
        // While the root screen is locked the key does nothing at all; once it is unlocked the
        // same key opens a dialog.
        Assert.Null(pool.Current);
        locked.IsLocked = false;
        play.Back();
        Assert.NotNull(pool.Current);
    });

    /// <summary>
    /// The counter's position is its left edge, so the right edge is found by adding the width of
    /// the text as now laid out.
    /// </summary>
    private static float RightEdge(Gameplay gameplay) => gameplay.TurnsPositon.X + gameplay.TurnsCounter!.Text!.Size.X;
}
