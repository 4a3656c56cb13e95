/*
 * Builds the legend that explains the reputation marks and opens it as a cloud. Create makes a
 * stack panel, fills it with four lines from LegendLine, sorts it and hands it to the cloud.
 * LegendLine looks up the translated text, and for two of the lines WithMark stacks a coloured
 * mark with it in a panel of its own. Nothing is kept here between calls, so each call to Create
 * builds a new cloud.
 */
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The reputation legend behind the report's hint button: four lines in a dark cloud that any tap closes.</summary>
public static class ReputationTutorial
{
    /// <summary>
    /// Lines count from 1, as the suffix of the text keys does: 2 is Tutorial.RepHint2.
    /// </summary>
    private const int WarningLine = 2;
    private const int GoldLine = 3;

    public static TalkCloud Create(SceneObject parent, Vector3 localPosition)
    {
        var panel = new SceneObject("Panel").AddComponent<StackPanel>();
        panel.SortingOrder = 3;
        panel.Offset = 30;
        panel.Margin = 15;
        panel.Load();
        for (var i = 1; i <= 4; i++)
            panel.AddChild(LegendLine(i), -1);
        panel.Sort();
        var cloud = TalkCloud.Create(parent, panel, localPosition, Atlases.Gameplay, "Cloud", Palette.Darkness, true, false, true, true, SpriteAnchor.UpperLeft);
        cloud.AnimateIn(null);
        return cloud;
    }

    /// <summary>A line of the legend; the warning and gold lines carry their mark beneath them.</summary>
    private static KGUI LegendLine(int i)
    {
        var text = LangLibrary.GetText("Tutorial.RepHint" + i);
        // The translated gold line is itself a format string that takes the bonus as argument 0; a
        // stray brace in a translation makes string.Format throw.
        if (i == GoldLine)
            text = string.Format(Zarvik.Help.MoneyFormat, text, GameConst.GOLD_CROSS_BONUS);
        var line = Text("Text", text, 30, Color.White);
        line.MaxWidth = (int)(Zarvik.Help.TargetScreenSize.X * 0.65f);
        return i switch
        {
            WarningLine => WithMark(line, Palette.Red, "XXX"),
            GoldLine => WithMark(line, Palette.Gold, string.Format(Zarvik.Help.MoneyFormat, "X = {0:N0}", GameConst.GOLD_CROSS_BONUS)),
            _ => line,
        };
    }

    private static StackPanel WithMark(KText line, Color color, string mark)
    {
        var hint = new SceneObject("WarningHint").AddComponent<StackPanel>();
        hint.Offset = 15;
        hint.SortingOrder = 3;
        hint.Load();
        hint.AddChild(line, -1);
        hint.AddChild(Text("xs", mark, 40, color), -1);
        hint.Sort();
        return hint;
    }

    private static KText Text(string name, string text, int size, Color color)
    {
        var line = new SceneObject(name).AddComponent<KText>();
        line.FontPath = Fonts.Officina;
        line.FontSize = size;
        line.Color = color;
        line.Text = text;
        line.HorizontalAlignment = TextLabel.HorizontalAlignment.Left;
        line.VerticalAlignment = TextLabel.VerticalAlignment.Center;
        line.Load();
        return line;
    }
}
