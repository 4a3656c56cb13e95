using System.Globalization;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The end of a reign on its way to the result screen, and what the reign is remembered for.</summary>
public static partial class GameFlow
{
    extension(Zarvik.Help)
    {
        /// <summary>
        /// Ends the reign: the turn's pending fee is booked into the money spent, the HUD goes, and the result screen
        /// follows once the current screen has closed. <paramref name="ending"/> is none when the ruler quit.
        /// </summary>
        public static void EndGame(string? ending)
        {
            var session = GameSession.Current;
            session.AddMoneySpend(session.Fee);
            Player.RealPlayer.AddMoneySpend(session.Fee);

            var gameplay = Gameplay.Instance;
            gameplay?.HideGui();
            if (gameplay is not null)
                BackButtonHelper.Instance.Free(gameplay);
            gameplay?.HideCastle();

            if (gameplay?.RootControl is { } root && root.IsAlive())
                root.Close(() => Zarvik.Help.ShowResult(ending ?? string.Empty));
            else
                Zarvik.Help.ShowResult(ending ?? string.Empty);
        }

        /// <summary>Stops the reign's lasting effects, records the longest reign and opens the result screen.</summary>
        public static void ShowResult(string ending)
        {
            var gameplay = Gameplay.Instance;
            gameplay?.StopCataclysmEffect(2f);
            gameplay?.StopWarEffect();

            var player = Player.RealPlayer;
            var turns = GameSession.Current.Turns;
            if (player.LongestRule < turns)
                player.LongestRule = turns;

            var result = ChildControls.AddControl<ResultControl>(gameplay?.transform, "ResultControl");
            result.Load(ending);
        }

        /// <summary>An answer's mark replaces the reign's when the reign has none yet, else on the toss of a coin.</summary>
        public static void SaveMark(string mark)
        {
            if (string.IsNullOrEmpty(mark))
                return;

            var session = GameSession.Current;
            if (string.IsNullOrEmpty(LangLibrary.GetText(session.Mark)) || Zarvik.Help.Random.NextDouble() > 0.5)
            {
                session.Mark = mark;
                Log.Info(string.Format(CultureInfo.InvariantCulture, "Saving new mark: \"{0}\"", LangLibrary.GetText(mark)));
            }
        }
    }
}
