using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text;
using Valmora.Desktop.Plugins.Panels;

namespace Valmora.Desktop.Plugins.GameService;

// The rows of the two views. A view call may pass the ids it knows with their captions, in two arrays of one
// length; those come first in the game's order, each under its caption, and any other id the service holds
// follows under its id.
internal sealed partial class LocalGameService
{
    private (string, ServiceRow[]) AchievementList(string[] ids, string[] captions)
    {
        var held = _scores!.Achievements;
        var progress = CompositeFormat.Parse(PanelKit.Text("Desktop.GameService.Progress"));
        var rows = Ordered(held.Keys, ids, captions)
            .Select(p => Achievement(p.Caption, held.GetValueOrDefault(p.Id), progress))
            .ToArray();
        return (PanelKit.Text("Desktop.GameService.AchievementsCaption"), rows);
    }

    private (string, ServiceRow[]) ScoreList(string[] ids, string[] captions)
    {
        var held = _scores!.Leaderboards;
        var rows = Ordered(held.Keys, ids, captions)
            .Where(p => held.ContainsKey(p.Id))
            .Select(p => new ServiceRow("1", LocalPlayerName, held[p.Id].ToString("N0", CultureInfo.InvariantCulture), true))
            .ToArray();
        var title = ids.Length == 1 && captions.Length == 1 ? captions[0] : PanelKit.Text("Desktop.GameService.ScoresCaption");
        return (title, rows);
    }

    private static ServiceRow Achievement(string caption, int score, CompositeFormat progress)
    {
        var gained = score >= MaxAchievementScore;
        var value = gained
            ? PanelKit.Text("Desktop.GameService.Gained")
            : string.Format(CultureInfo.InvariantCulture, progress, score * 100 / MaxAchievementScore);
        return new ServiceRow(null, caption, value, gained);
    }

    private static IEnumerable<(string Id, string Caption)> Ordered(IEnumerable<string> held, string[] ids, string[] captions)
    {
        var named = captions.Length == ids.Length ? ids.Zip(captions).Distinct().ToArray() : [];
        var known = new HashSet<string>(named.Select(static p => p.First), StringComparer.Ordinal);
        return named.Select(static p => (p.First, p.Second))
            .Concat(held.Where(id => !known.Contains(id)).Order(StringComparer.Ordinal).Select(static id => (id, id)));
    }
}
