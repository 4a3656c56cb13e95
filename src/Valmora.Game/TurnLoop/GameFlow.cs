using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The game-flow operations that screens reach through <c>Zarvik.Help</c>: endings, passions, wars, cataclysms.</summary>
public static class GameFlow
{
    extension(Zarvik.Help)
    {
        public static Vector2 ReportCrossSize => Vector2.Zero;

        public static void EndGame(string? ending) { }

        public static void ShowResult(string ending) { }

        public static void ShowPassionDialog(Faction faction, int who) { }

        public static void OpenPassionResult(Faction faction, bool isPositive) { }

        public static Answer GetPassionAnswer(bool isPositive) => default;

        public static void ShowWarDialog() { }

        public static void ShowWarVictoryDialog() { }

        public static void ShowCataclysmDialog(bool? isPlague = null) { }

        public static void CataclysmHandler(DialogResult res) { }

        public static void SaveMark(string mark) { }

        public static ShurikenMesh? GenerateMist(Color color, SystemAction? callBack) => null;

        public static void DispelMist(ShurikenMesh fog, float speed) { }

        public static KText? ShowMoneyBonus(int value, Transform parent, Vector3 position, TextLabel.VerticalAlignment vertical, TextLabel.HorizontalAlignment horizontal) => null;
    }
}
