/*
 * Pins constant colours, paths and names, then draws the random sound paths often enough to see
 * every variant.
 */
using System.Linq;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Scene;

public sealed class ConstantTablesTests
{
    [Fact]
    public void The_main_menu_red_is_a_32_bit_colour_and_the_others_are_written_decimals()
    {
        // Compared without a tolerance, so the table's value must be the very float that 45 / 255
        // gives.
        Assert.Equal(45f / 255f, Palette.MainMenuRed.B);
        Assert.Equal(new Color(0.341f, 0.216f, 0.239f, 1f), Palette.Darkness);
        Assert.Equal(new Color(0.91f, 0.506f, 0f, 0.5f), Palette.FireFog);
        Assert.Equal("Atlases/Dialogs/Dialogs", Atlases.Dialogs);
        Assert.Equal(("Gameplay", "MainMenu"), (Scenes.Gameplay, Scenes.MainMenu));
    }

    [Fact]
    public void Drawn_variants_stay_inside_their_ranges_and_shouts_have_two_digits() => Isolated.Run(static play =>
    {
        // Three hundred draws for three variants, so a missing name points to the range and not to
        // chance.
        var flips = Enumerable.Range(0, 300).Select(_ => Audio.FlipSfx).Distinct().Order().ToArray();
        Assert.Equal(["Audio/SFX/ui_icon_fold1", "Audio/SFX/ui_icon_fold2", "Audio/SFX/ui_icon_fold3"], flips);

        var shouts = Enumerable.Range(0, 3000).Select(_ => Audio.CastleShoutSfx).Distinct().ToArray();
        // Takes the two characters before the closing bracket: "castle_shout (07)" gives "07",
        // then 7.
        var numbers = shouts.Select(s => int.Parse(s[^3..^1], System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // About 48 draws for each of the 62 names; the count and the two ends together show that
        // no number is skipped.
        Assert.Equal(62, shouts.Length);
        Assert.Equal((1, 62), (numbers.Min(), numbers.Max()));
        Assert.Contains("Audio/SFX/castle_shouts/en/castle_shout (07)", shouts);
    });
}
