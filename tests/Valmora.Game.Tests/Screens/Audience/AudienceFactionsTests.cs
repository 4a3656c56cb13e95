using System.Linq;
using System.Numerics;
using Pellan;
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
        session.LastAudienceFactions.Enqueue(f.People);
        f.Sages.Jailed = 3;
        f.Rascals.ActiveDisorder = new Disorder(Disorder.Types.Plot) { TurnsLeft = 2 };
        f.Clergy.Reputation = 12;
        f.Army.Reputation = 2;

        var screen = ScreenStage.Make<AudienceFactions>("FractionsPanel");
        screen.Load();

        Assert.Equal(["Elite", "Clergy", "People", "Army", "Sages", "Rascals"], screen.Items.Select(t => t.Faction.KeyName));
        // Tiles are 200 square: neighbours 4 apart, rows 20 apart.
        const float w = 204f;
        const float y = 110f;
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
        Assert.Equal("2", Countdown(screen.Items[5]));
        Assert.Equal(KButton.States.Normal, screen.Items[0].State);

        play.Wait(0.7f);
        Assert.True(SceneController.Instance!.TouchEnabled);
        Assert.All(screen.Items, t => Assert.Equal(Vector3.One, t.Scale));

        screen.DisableAllButtons();
        Assert.All(screen.Items, t => Assert.Equal(KButton.States.Disabled, t.State));
        screen.EnableAllButtons();
        Assert.Equal(
            [true, true, false, true, false, true],
            screen.Items.Select(t => t.State == KButton.States.Normal));
    });

    private static string? Countdown(FactionButton tile) => tile.transform.Find("Disorder")?.SceneObject.GetComponent<KText>()?.Text;
}
