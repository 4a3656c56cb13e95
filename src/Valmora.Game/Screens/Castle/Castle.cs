using System;
using System.Globalization;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The castle picture, which grows with the longest reign: 44 levels, the first 32 adding parts, the last 12
/// gilding parts. The level follows m, the larger of the reign's turns and the longest reign recorded.
/// </summary>
public sealed class Castle : KGUI
{
    public const int LEVELS = 44;
    public const int GOLD_AFTER = 32;
    public const int NORMAL_STEP = 5;
    public const int GOLD_STEP = 10;
    public const string GoldSuffix = "_gold";

    /// <summary>Part numbers (1-based) gilded at levels 33 to 44, in order.</summary>
    public static readonly int[] GOLDS = [6, 9, 10, 13, 15, 16, 19, 20, 22, 24, 29, 31];

    private static int _maxTurns = -1;

    /// <summary>The castle parts in order, part n at index n - 1.</summary>
    public KSprite[] Parts = [];

    /// <summary>The ground shadow, drawn from level 32 on.</summary>
    public KSprite? Shadows;

    private int _level = -1;

    public static int PRE_GOLD => Player.RealPlayer.MaxTurnsInCurrentSession / NORMAL_STEP;

    /// <summary>Turns between two castle steps: 5, or 10 from level 32 on.</summary>
    public static int STEP => PRE_GOLD < GOLD_AFTER ? NORMAL_STEP : GOLD_STEP;

    public static int LEVEL => LevelFor(Player.RealPlayer.MaxTurnsInCurrentSession);

    /// <summary>The reign length that reaches the last level.</summary>
    public static int MAX_TURNS => _maxTurns < 0 ? _maxTurns = ((LEVELS - GOLD_AFTER) * GOLD_STEP) + (GOLD_AFTER * NORMAL_STEP) : _maxTurns;

    /// <summary>The level shown; -1 before the first <see cref="SetLevel"/>.</summary>
    public int Level => _level;

    /// <summary>The level of m turns: one per 5 turns up to 32, then one per 10 turns past 160 (unclamped).</summary>
    public static int LevelFor(int turns)
    {
        var preGold = turns / NORMAL_STEP;
        return preGold <= GOLD_AFTER ? preGold : ((turns - (GOLD_AFTER * NORMAL_STEP)) / GOLD_STEP) + GOLD_AFTER;
    }

    /// <summary>Shows the parts of <paramref name="lvl"/>; with <paramref name="animateChanges"/> the new part gets dust and a sound.</summary>
    public void SetLevel(int lvl, bool animateChanges)
    {
        if (lvl == _level)
            return;
        _level = lvl;
        for (var i = 0; i < GOLD_AFTER && i < Parts.Length; i++)
            Parts[i].SceneObject.SetActive(i < lvl);
        for (var i = GOLD_AFTER; i < LEVELS; i++)
            Gild(GOLDS[i - GOLD_AFTER], i < lvl);
        Shadows?.SceneObject.SetActive(lvl > GOLD_AFTER - 1);
        if (animateChanges)
            AnimateChange(lvl);
    }

    /// <summary>The part that level <paramref name="lvl"/> adds or gilds, 1-based.</summary>
    public static int ChangedPart(int lvl) => lvl > GOLD_AFTER ? GOLDS[lvl - GOLD_AFTER - 1] : lvl;

    public static string PartSprite(int part, bool gold) =>
        string.Format(CultureInfo.InvariantCulture, "Castle{0}{1}", part, gold ? GoldSuffix : string.Empty);

    private void Gild(int part, bool gold)
    {
        if (part - 1 < Parts.Length)
            Parts[part - 1].SpriteName = PartSprite(part, gold);
    }

    private void AnimateChange(int lvl)
    {
        Zarvik.SoundManager.Instance?.PlaySfx(lvl < LEVELS ? global::Audio.CastleBuildSfx : global::Audio.CastleBuildFinishedSfx, true);
        var index = ChangedPart(Math.Clamp(lvl, 1, LEVELS)) - 1;
        if (index < 0 || index >= Parts.Length || Resources.Load<Template>(ParticleTemplates.CastlePuffPath) is not { } puff)
            return;
        var part = Parts[index];
        var size = part.Sprite?.Bounds.Size ?? Vector3.Zero;
        var dust = puff.Instantiate(part.transform);
        dust.Transform.LocalPosition = new Vector3(0f, size.Y * 0.5f, -1f);
        dust.Transform.LocalScale = new Vector3(size.X, 1f, size.Y);
    }
}
