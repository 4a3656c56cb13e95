using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The statistics page: the profile's lifetime counts in a scrolled list, the play time counting live.</summary>
public sealed class MainMenuStatisticPage : MainMenuPage
{
    private const float ListBottom = 170f;
    private const float RowGap = 40f;

    /// <summary>
    /// The list shows a middle row and up to three full rows on each side of it, and room at its two edges where rows
    /// squeeze away as they scroll out. Where the rows are too tall for the band between the header and the back
    /// button, fewer rows show, so that the list never runs under either.
    /// </summary>
    private const int MostRowsEachSide = 3;

    private const float EdgeSteps = 1.9f;

    private readonly List<TitledCounter> _items = [];
    private long _shownSeconds = -1;

    /// <summary>The play time: the finished play periods plus the running one, which began at <paramref name="sessionTicks"/>.</summary>
    public static TimeSpan PlayTime(long inGameTicks, DateTime now, long sessionTicks) =>
        TimeSpan.FromTicks(inGameTicks + now.Ticks - sessionTicks);

    public override void Load(MainMenuController menu)
    {
        base.Load(menu);
        CreateHeader(LangLibrary.GetText("Stats.Title"));
        transform.AddSprite("PageIcon", new Vector3(Center.X, _guiTopLevel, 0f), Atlases.MainMenu, "Stats");
        CreateBackToGeneral();
        foreach (var (name, title, value) in Rows(Player.RealPlayer))
            AddRow(name, title, value);
        var top = _guiHeaderLevel - 50f;
        var y = ((top - ListBottom) * 0.5f) + ListBottom;
        var step = _items[^1].Size.Y + RowGap;
        var rowsEachSide = Math.Clamp((int)MathF.Floor((((top - ListBottom) / step) - EdgeSteps) / 2f), 1, MostRowsEachSide);
        MenuLists.Add(transform, new Vector3(Center.X, y, -2f), _items, RowGap, (2 * rowsEachSide) + EdgeSteps);
        UpdatePlayTime();
        Load();
    }

    /// <summary>The rows in display order: object name, title key and value text; the first is the play time.</summary>
    public static IEnumerable<(string Name, string Title, string Value)> Rows(Player p)
    {
        yield return ("Time", "Stats.TimeSpend", string.Empty);
        yield return ("Sessions", "Stats.GamesPlayed", Count(p.GamesPlayed));
        yield return ("Turns", "Stats.Turns", Count(p.TotalTurns));
        yield return ("Turns", "Stats.LongestRule", Count(p.LongestRule));
        yield return ("MoneySpend", "Stats.MoneySpend", global::Help.FormatMoney(p.TotalMoneySpend));
        yield return ("MoneyIncome", "Stats.MoneyIncome", global::Help.FormatMoney(p.TotalMoneyIncome));
        yield return ("Consul", "Stats.ConsulUsed", Count(p.ConsulUsed));
        yield return ("Plots", "Stats.PlotsRemoved", Count(p.PlotsRemoved));
        yield return ("Achievements", "Stats.AchievementsGained", AchievementsGained());
        yield return ("Audience", "Stats.Audience", Count(p.AllAudienceCount));
        yield return ("GoldCross", "Stats.GoldCross", Count(p.GoldCrossGained));
        yield return ("Jails", "Stats.FactionsJailed", Count(p.TotalJails));
        yield return ("Bribes", "Stats.Bribes", Count(p.TotalBribes));
        yield return ("Passions", "Stats.PassionsAccepted", Count(p.PopularPassionsAccepted));
        yield return ("Passions", "Stats.PassionsDeclined", Count(p.PopularPassionsDeclined));
        yield return ("SecurityHired", "Stats.SecurityHired", Count(p.SecurityHired));
        yield return ("SecurityKilled", "Stats.SecurityKilled", Count(p.SecurityKilled));
        yield return ("WarsVictored", "Stats.WarsVictored", Count(p.WarsVictored));
        yield return ("WarsDefeated", "Stats.WarsDefeated", Count(p.WarsDefeated));
        yield return ("Plagues", "Stats.Plagues", Count(p.Plagues));
        yield return ("Cataclysms", "Stats.Cataclysms", Count(p.Wildfires));
    }

    /// <summary>"gained / registered", counting the game's own achievements that are gained.</summary>
    public static string AchievementsGained()
    {
        var all = GameCenterFacade.Achievements;
        var gained = 0;
        foreach (var entry in all)
        {
            if (entry is Achievement { Gained: true })
                gained++;
        }

        return string.Format(CultureInfo.InvariantCulture, "{0} / {1}", gained, all.Count);
    }

    protected override void OnUpdate() => UpdatePlayTime();

    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void AddRow(string name, string title, string value)
    {
        var row = transform.AddControl<TitledCounter>(name, Vector3.Zero);
        row.TextColor = Palette.BrightYellow;
        row.TitleColor = Color.White;
        row.TitleText = LangLibrary.GetText(title);
        row.Load(TextLabel.HorizontalAlignment.Center);
        row.Text = value;
        _items.Add(row);
    }

    /// <summary>Writes the play time only when its whole seconds change.</summary>
    private void UpdatePlayTime()
    {
        var player = Player.RealPlayer;
        var time = PlayTime(player.InGameTicks, player.SafeUtcNow, AppDelegate.SessionTicks);
        var seconds = (long)time.TotalSeconds;
        if (seconds == _shownSeconds || _items.Count == 0)
            return;
        _shownSeconds = seconds;
        _items[0].Text = QuestControl.FormatTime(TimeSpan.FromSeconds(seconds));
    }
}
