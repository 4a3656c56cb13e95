using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The visual pieces of the game flow: the report's cross size, the cataclysm fog and a floating fee bonus.</summary>
public static partial class GameFlow
{
    private const float MistSeconds = 1.5f;
    private const float MistZ = -9f;

    private static Vector2? _crossSize;

    extension(Zarvik.Help)
    {
        /// <summary>The size of the report's cross sprite, measured once.</summary>
        public static Vector2 ReportCrossSize => _crossSize ??= MeasureCross();

        /// <summary>A fog that closes in from beyond the screen to a hole a little smaller than it, then calls back.</summary>
        public static ShurikenMesh? GenerateMist(Color color, SystemAction? callBack)
        {
            var fog = ChildControls.AddControl<ShurikenMesh>(Gameplay.Instance?.transform, "Fog");
            var visible = Zarvik.Help.TargetScreenSize;
            fog.ScreenWidth = visible.X + Zarvik.Help.TargetScreenZero.X;
            fog.ScreenHeight = visible.Y;
            fog.Build(MistCentre, visible + new Vector3(200f, 200f, 0f), color, 100f);
            if (fog.SceneObject.GetComponent<MeshRenderer>() is { } renderer)
                renderer.SortingOrder = 3;

            fog.RunAction(new ActionSequence(
                new ShurikenMesh.ActionMoveTo(MistCentre, visible - new Vector3(100f, 250f, 0f), MistSeconds, 250f, 0.5f),
                new ActionCallFunc(_ => callBack?.Invoke())));
            return fog;
        }

        /// <summary>Opens the fog's hole past the screen's edges, <paramref name="speed"/> times as fast, and removes it.</summary>
        public static void DispelMist(ShurikenMesh fog, float speed) =>
            fog.RunAction(new ActionSequence(
                new ShurikenMesh.ActionMoveTo(MistCentre, Zarvik.Help.ScreenSize + new Vector3(200f, 200f, 0f), MistSeconds / speed, -1f, 0f),
                new ActionCallFunc(_ => EngineObject.Destroy(fog.SceneObject))));

        /// <summary>
        /// A fee bonus that grows in and floats away: a gain in gold with a plus, anything else in red, a little to
        /// the right. The money earned that it stands for, <paramref name="income"/>, lands when it shows.
        /// </summary>
        public static KText? ShowMoneyBonus(int value, Transform parent, Vector3 position, TextLabel.VerticalAlignment vertical, TextLabel.HorizontalAlignment horizontal, GainInFlight? income)
        {
            var bonus = parent.AddControl<KText>("Bonus", layer: parent.SceneObject.Layer);
            bonus.VerticalAlignment = vertical;
            bonus.HorizontalAlignment = horizontal;
            bonus.FontPath = Fonts.Ralenta;
            bonus.FontSize = 58;
            bonus.transform.Position = position;
            var gain = value > 0;
            bonus.Text = (gain ? "+" : string.Empty) + Zarvik.Help.FormatMoney(value);
            bonus.Color = gain ? Palette.GoldBright : Palette.SoftRed;
            if (!gain)
                bonus.transform.Position += new Vector3(20f, 0f, 0f);
            bonus.Load();

            bonus.Scale = Vector3.Zero;
            bonus.RunAction(new ActionEaseExponentialIn(new ActionScaleTo(1f, 0.3f, Axes.All)));
            Animations.FlyAway(bonus, 1f, () => BonusShown(income), () => EngineObject.Destroy(bonus.SceneObject));
            return bonus;
        }
    }

    private static Vector3 MistCentre => new(Zarvik.Help.ScreenCenter.X, Zarvik.Help.ScreenCenter.Y, MistZ);

    private static void BonusShown(GainInFlight? income)
    {
        income?.Land();
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.MoneyBonusSfx, false);
    }

    private static Vector2 MeasureCross()
    {
        var cross = new SceneObject("X").AddComponent<KSprite>();
        cross.Load(Atlases.Gameplay, "X");
        var size = cross.Size;
        EngineObject.DestroyImmediate(cross.SceneObject);
        return size;
    }
}
