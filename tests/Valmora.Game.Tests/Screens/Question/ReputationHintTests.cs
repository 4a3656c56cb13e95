/*
 * Builds reputation hints straight from six-number patterns, without a question screen, and checks
 * which factions get an emblem, where it stands, its tint and text, and how it animates. A
 * pattern's index is the faction's index, and its value is the change in reputation.
 */
using System;
using System.Linq;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Audience;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Question;

public sealed class ReputationHintTests
{
    /// <summary>
    /// Zero and negative changes get no emblem. Two backs stand 76 - 2 = 74 apart, at 37 and -37;
    /// three step by 76 - 1 = 75, from 77.5 through 2.5 to -72.5.
    /// </summary>
    [Fact]
    public void Only_raised_factions_get_an_emblem_laid_out_from_the_right_with_their_overlaps() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        // The backs are 76 wide: two overlap by 2 around the middle, more run leftwards overlapping by 1.
        (int[] Pattern, string[] Names, float[] X)[] cases =
        [
            ([0, -2, 0, 0, -1, 0], [], []),
            ([0, 0, 1, 0, 0, 0], ["2"], [0.5f]),
            ([0, 0, 1, 0, 0, 2], ["2", "5"], [37f, -37f]),
            ([1, 1, 0, 1, -3, 0], ["0", "1", "3"], [77.5f, 2.5f, -72.5f]),
        ];
        foreach (var (pattern, names, x) in cases)
        {
            var hint = Hint(pattern);
            Assert.Equal(names, QuestionStage.Names(hint));
            Assert.Equal(x, hint.Icons.Select(i => i.transform.LocalPosition.X).ToArray());
            EngineObject.Destroy(hint.SceneObject);
        }
    });

    [Fact]
    public void An_emblem_is_tinted_by_the_band_the_faction_reaches_and_tells_the_rise() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var factions = GameSession.Current.Factions;
        // Reputations of 8, 1 and 5 with rises of 3, 2 and 1 land in three different tints: gold,
        // red and neutral.
        factions[0].Reputation = 8;
        factions[1].Reputation = 1;
        factions[2].Reputation = 5;

        var hint = Hint([3, 2, 1, 0, 0, 0]);

        Assert.Equal(["+3", "+2", "+1"], hint.Icons.Select(i => i.Text));
        Assert.Equal(Palette.DarkGold, hint.Icons[0].BackColor);
        var shaded = hint.Icons[1].BackColor;
        // The red tint is Palette.DarkRed with its red channel lifted by 0.05 and its alpha
        // unchanged, so comparing whole colours would fail.
        Assert.Equal(Palette.DarkRed.R + 0.05f, shaded.R, 4);
        Assert.Equal(Palette.DarkRed.A, shaded.A);
        Assert.Equal(Palette.NeutralRep, hint.Icons[2].BackColor);
        Assert.Throws<NotSupportedException>(() => hint.Icons[0].Load());
    });

    [Fact]
    public void Emblems_flip_in_and_raise_their_tabs_and_fold_away_again() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var hint = Hint([0, 2, 0, 0, 0, 0]);
        var tab = hint.Icons[0].transform.Find("RepBack")!;

        // Outlasts the opening animation, after which the tab sits 36 up and the emblem has full
        // height; folding away brings both back to 0.
        play.Wait(1.3f);
        Assert.Equal(36f, tab.LocalPosition.Y, 1);
        Assert.Equal(1f, hint.Icons[0].Scale.Y, 3);

        hint.AnimateOut();
        play.Wait(1.2f);
        Assert.Equal(0f, tab.LocalPosition.Y, 1);
        Assert.Equal(0f, hint.Icons[0].Scale.Y, 3);
    });

    /// <summary>
    /// The caller owns the hint and destroys it when showing several in one test.
    /// </summary>
    private static ReputationHint Hint(int[] pattern)
    {
        var hint = new SceneObject("ConsulHint").AddComponent<ReputationHint>();
        hint.Create(pattern);
        return hint;
    }
}
