/*
 * Tests the audience screen's six faction tiles: their look and layout, a tap, a close, the held
 * reputation hint and the jail bars. Each test sets the stage first, then edits the current
 * session, and only then loads the screen, because the tiles are expected to reflect the session
 * they were loaded with. Shown loads the screen and waits out its entrance, while tests that look
 * at the first moment call Load themselves. Waits are tuned to the animations, so a changed
 * duration in the screen can break the checks on either side of it. Marks and Countdown read what
 * a tile displays from its child objects.
 */
using System.Linq;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Audience;

public sealed class AudienceFactionsTests
{
    [Fact]
    public void Six_tiles_stand_in_display_order_and_tell_recent_jailed_and_troubled_factions_apart() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var session = GameSession.Current;
        var f = session.Factions;
        // People counts as just heard, which is what later disables its tile and gives it the
        // Timer icon.
        session.LastAudienceFactions.Enqueue(f.People);
        f.Sages.Jailed = 3;
        f.Rascals.ActiveDisorder = new Disorder(Disorder.Types.Plot) { TurnsLeft = 2 };
        f.Clergy.Reputation = 12;
        f.Army.Reputation = 2;

        var screen = ScreenStage.Make<AudienceFactions>("FractionsPanel");
        screen.Load();

        // This order is what the indexes into Items rely on in the other tests: 0 Elite, 1 Clergy,
        // 2 People, 3 Army, 4 Sages, 5 Rascals.
        Assert.Equal(["Elite", "Clergy", "People", "Army", "Sages", "Rascals"], screen.Items.Select(t => t.Faction.KeyName));
        // Tiles are 200 square: neighbours 4 apart, rows 20 apart.
        const float w = 204f;
        // Half the distance between rows: 110 above and 110 below the middle makes 220, a tile of
        // 200 and its gap of 20.
        const float y = 110f;
        // The middle column comes first in each row, then left, then right, so Clergy at index 1
        // stands at x = -204.
        Assert.Equal(
            [new(0f, y, 0f), new(-w, y, 0f), new(w, y, 0f), new(0f, -y, 0f), new(-w, -y, 0f), new(w, -y, 0f)],
            screen.Items.Select(t => t.transform.LocalPosition).ToArray<Vector3>());
        Assert.Equal(GameSession.States.Audience, session.State);
        Assert.Equal("FactionBackGold", screen.Items[1].NormalSpritePath);
        Assert.Equal("FactionBackRed", screen.Items[3].NormalSpritePath);

        var people = screen.Items[2];
        Assert.Equal((KButton.States.Disabled, "Timer"), (people.State, people.Icon.SpriteName));
        var sages = screen.Items[4];
        Assert.Equal(KButton.States.Disabled, sages.State);
        Assert.Equal("FactionBackNormalInactive", sages.SceneObject.GetComponent<Valmora.Engine.AtlasSprite>()!.SpriteName);
        Assert.Equal("3", Countdown(sages));
        // Rascals counts down its plot's TurnsLeft, where Sages counts its jail term; unlike
        // Sages, its tile can still be enabled.
        Assert.Equal("2", Countdown(screen.Items[5]));
        Assert.Equal(KButton.States.Normal, screen.Items[0].State);

        play.Wait(0.7f);
        Assert.True(SceneController.Instance!.TouchEnabled);
        Assert.All(screen.Items, t => Assert.Equal(Vector3.One, t.Scale));

        screen.DisableAllButtons();
        Assert.All(screen.Items, t => Assert.Equal(KButton.States.Disabled, t.State));
        screen.EnableAllButtons();
        // Enabling all skips People, heard recently, and Sages, in jail; the plot does not hold
        // Rascals back.
        Assert.Equal(
            [true, true, false, true, false, true],
            screen.Items.Select(t => t.State == KButton.States.Normal));
    });

    [Fact]
    public void A_tapped_tile_turns_over_while_the_others_fold_and_the_screen_goes_when_the_splash_is_due() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var screen = Shown(play);
        var previews = 0;
        screen.OnPreviewClose = () => previews++;

        play.Tap("People");

        Assert.Equal(1, previews);
        Assert.Equal(1, ScreenStage.Achievement("Thinker").Value);
        Assert.False(SceneController.Instance!.TouchEnabled);
        Assert.All(screen.Items, t => Assert.Equal(KButton.States.Disabled, t.State));
        // The others are folded by now, but the screen itself is expected to go only after the
        // next half second.
        play.Wait(0.9f);
        Assert.All(screen.Items.Where(t => t.Faction.KeyName != "People"), t => Assert.Equal(0f, t.Scale.X));
        play.Wait(0.5f);
        Assert.False(screen.IsAlive());
    });

    [Fact]
    public void Closing_without_a_choice_folds_every_tile_then_calls_back_and_goes() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var screen = Shown(play);
        var closed = 0;

        ((IGameState)screen).Close(() => closed++);
        // Checked on both sides of the fold's end: no callback at 0.7 seconds, exactly one by 0.9.
        play.Wait(0.7f);
        Assert.Equal(0, closed);
        play.Wait(0.2f);

        Assert.Equal(1, closed);
        Assert.False(screen.IsAlive());
    });

    [Fact]
    public void Holding_the_hint_turns_the_plates_to_marks_swords_for_the_army_at_war_and_gold_above_ten() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var session = GameSession.Current;
        var f = session.Factions;
        f.Army.Reputation = 0;
        session.Disasters.War.IsActive = true;
        f.Elite.Reputation = 20;
        f.Clergy.Reputation = 0;
        f.People.Reputation = 13;
        var screen = Shown(play);
        var hint = play.ScreenPositionOf("RepHint");

        play.Press(hint).Wait(0.8f);

        // Ten marks at most, with the points above ten in gold: 20 gives ten gold, 13 gives three.
        // Clergy at 0 has no marks, while the army at war shows ten weapons at the same value, one
        // of them almost black.
        Assert.Equal((10, 10), Marks(screen.Items[0], "X", Palette.DarkGold));
        Assert.Equal((0, 0), Marks(screen.Items[1], "X", Palette.AlmostBlack));
        Assert.Equal((10, 3), Marks(screen.Items[2], "X", Palette.DarkGold));
        Assert.Equal((10, 1), Marks(screen.Items[3], "WarWeapon", Palette.AlmostBlack));
        Assert.All(screen.Items, t => Assert.Equal(KButton.States.Disabled, t.State));

        play.Release(hint).Wait(0.8f);
        Assert.All(screen.Items, t => Assert.Equal(KButton.States.Normal, t.State));
        Assert.All(screen.Items, t => Assert.True(t.Label!.SceneObject.Active));
    });

    [Fact]
    public void A_hold_released_before_the_plates_turn_leaves_every_tile_as_it_was() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        GameSession.Current.LastAudienceFactions.Enqueue(GameSession.Current.Factions.Sages);
        var screen = Shown(play);

        // No time passes between showing and hiding, so the hide arrives before any plate has
        // turned.
        foreach (var tile in screen.Items)
            tile.ShowReputation();
        foreach (var tile in screen.Items)
            tile.HideReputation();
        play.Wait(0.8f);

        Assert.All(screen.Items, t => Assert.True(t.Label!.SceneObject.Active));
        Assert.Equal([true, true, true, true, false, true], screen.Items.Select(t => t.State == KButton.States.Normal));
    });

    [Fact]
    public void Bars_drop_on_a_faction_just_jailed_and_fade_on_its_release_when_a_new_attempt_drops_in() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var f = GameSession.Current.Factions;
        f.Clergy.Jailed = 5;
        // Army's Jailed is left alone while People's is set to 0. Both have an attempt, so this
        // alone makes People's icon start at scale 4 and drop in, while Army's stands at 1 from
        // the start.
        f.People.Jailed = 0;
        f.People.ActiveDisorder = new Disorder(Disorder.Types.Attempt);
        f.Army.ActiveDisorder = new Disorder(Disorder.Types.Attempt);
        var screen = ScreenStage.Make<AudienceFactions>("FractionsPanel");
        screen.Load();
        var (clergy, people, army) = (screen.Items[1], screen.Items[2], screen.Items[3]);

        // Read before any time passes: the number 5 is held back until the bars have dropped,
        // unlike the 3 of a term already running.
        Assert.Null(Countdown(clergy));
        Assert.Equal(4f, people.Status!.Scale.X);
        Assert.Equal(1f, army.Status!.Scale.X);
        Assert.Equal("AttemptIcon", army.Status.SpriteName);
        play.Wait(1.1f);
        Assert.Equal("5", Countdown(clergy));
        play.Wait(1f);

        Assert.Equal(KButton.States.Disabled, clergy.State);
        Assert.NotNull(clergy.transform.Find("Jail"));
        Assert.Null(people.transform.Find("Jail"));
        Assert.Equal((KButton.States.Normal, 1f), (people.State, people.Status.Scale.X));
    });

    /// <summary>
    /// Session changes must come before this call. The wait lets the tiles reach full size and
    /// touch come on, without which a tap would be too early.
    /// </summary>
    private static AudienceFactions Shown(Play play)
    {
        var screen = ScreenStage.Make<AudienceFactions>("FractionsPanel");
        screen.NativePosition(0.5f, 0.46f, -0.5f);
        screen.Load();
        play.Wait(0.7f);
        return screen;
    }

    /// <summary>The tile's marks of that sprite, and how many of them wear <paramref name="color"/>.</summary>
    private static (int All, int Coloured) Marks(FactionButton tile, string sprite, Color color)
    {
        var root = tile.transform.Find("TitleBack/RepRoot");
        // A missing or hidden root counts as no marks, so (0, 0) also means that the plate is not
        // turned.
        if (root is null || !root.SceneObject.Active)
            return (0, 0);
        var marks = root.Children.Select(c => c.SceneObject.GetComponent<KSprite>()!).Where(m => m.SpriteName == sprite).ToArray();
        return (marks.Length, marks.Count(m => m.Color == color));
    }

    /// <summary>
    /// Null means that the tile has no countdown text at all, which differs from a text of "0".
    /// </summary>
    private static string? Countdown(FactionButton tile) => tile.transform.Find("Disorder")?.SceneObject.GetComponent<KText>()?.Text;
}
