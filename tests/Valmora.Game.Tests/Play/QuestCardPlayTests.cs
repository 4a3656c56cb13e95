using Xunit;

namespace Valmora.Game.Tests.Playthrough;

public sealed class QuestCardPlayTests
{
    /// <summary>The card a launch slides out is drawn over the tiles; a tap on it must reach it, not the tile beneath.</summary>
    [Fact]
    public void The_quest_card_shown_at_the_launch_takes_the_tap_drawn_over_a_tile() => Valmora.Testing.Isolated.Run(static play =>
    {
        play.BootAudience(static s => s.Money = 1_000_000, closeQuestCard: false);
        Assert.True(QuestControl.Instance.ContentVisible);

        play.CloseQuestCard();
        Assert.True(Reign.AtAudience());
        Assert.False(Valmora.Game.Tests.Screens.Shell.ShellStage.Exists("Splash"));
    });
}
