/*
 * Plays one row's reputation change once the new value is in Faction.Reputation. UpdateValue works
 * out where the crosses stood and where they end, then hands both to Grow or Fall. These queue one
 * delayed animation per cross with StepUp or StepDown as its callback, so the counter moves a
 * point with each cross. Load also calls UpdateValue; a live row's change is not applied by then,
 * so its crosses wait for the panel update's call.
 */
using System;
using Pellan;

namespace Valmora.Game;

public partial class FactionReport
{
    private const float DropStep = 0.2f;
    private const float VanishStep = 0.05f;

    /// <summary>
    /// Plays the row's change: new crosses drop in, lost ones vanish, and the counter follows each. A jailed row
    /// never moves. Returns the reputation the row shows afterwards.
    /// </summary>
    public virtual int UpdateValue(int changes, bool live)
    {
        if (Faction.InJail)
            return Faction.Reputation;

        var rep = Faction.Reputation;
        var start = live ? _oldRep : rep - changes;
        var end = Math.Clamp(rep, 0, GameConst.REPUTATION_MAX_TWICE);
        // Live: old 5, change 2 and rep 7 give start 5 and the sign of 4. Restored: _oldRep is
        // already 7, so the change alone decides the sign, and start is 7 - 2 = 5.
        var direction = Math.Sign(rep + changes - _oldRep);
        if (direction > 0)
            Grow(start, end, live);
        else if (direction < 0)
            Fall(start, end);
        if (end == GameConst.REPUTATION_MAX_TWICE - 1)
            AchievementProgress.IncreaseBy("Adored", 1);
        return end;
    }

    private void Grow(int start, int end, bool live)
    {
        if (start <= GameConst.REPUTATION_WARNING_LEVEL && end > GameConst.REPUTATION_WARNING_LEVEL)
        {
            for (var i = 0; i < start && i < Items.Count; i++)
                Items[i].Color = normalColor;
            Zarvik.SoundManager.Instance?.PlaySfx(Audio.ReputationSafeSfx, false);
        }

        if (start <= GameConst.REPUTATION_MAX_LEVEL && end > GameConst.REPUTATION_MAX_LEVEL)
        {
            // Two lines of crosses need the panel half a cross higher, the same offset AddCrosses
            // gives a row built above ten.
            xPanel.ActionsLocalMode = true;
            xPanel.RunAction(new ActionEaseExponentialIn(new ActionPositionBy(0f, xSize.Y / 2f, 0f, 0.2f)));
            Zarvik.SoundManager.Instance?.PlaySfx(Audio.ReputationGoldSfx, false);
        }

        for (var k = 0; k < end - start; k++)
        {
            // A zero-based index: going from 9 to 12, v = 9 fills the last plain place, while 10
            // and 11 become gold crosses 0 and 1.
            var v = start + k;
            var cross = v > GameConst.REPUTATION_MAX_LEVEL - 1
                ? CreateCross(v - GameConst.REPUTATION_MAX_LEVEL, GoldColor(v), true, live)
                : CreateCross(v, positiveColor, false, live);
            // A row that makes no cross gets no StepUp for that point either.
            if (cross is not null)
                Animations.DropDown(cross, k * DropStep, StepUp, null, null);
        }
    }

    private void Fall(int start, int end)
    {
        var k = 1;
        // From 7 to 4, indexes 6, 5 and 4 vanish after 0.05, 0.1 and 0.15 seconds. The minimum
        // keeps the index in range when the row holds fewer crosses than start.
        for (var i = Math.Min(start, Items.Count) - 1; i >= end; i--, k++)
            Animations.ShadeVoid(Items[i], k * VanishStep, StepDown);

        if (start <= GameConst.REPUTATION_WARNING_LEVEL || end > GameConst.REPUTATION_WARNING_LEVEL)
            return;
        k = 1;
        for (var i = end - 1; i >= 0; i--, k++)
            Animations.ApplyColor(Items[i], Palette.SoftRed, k * VanishStep, null, null);
        Animations.Bubble(Icon);
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.ReputationWarningSfx, false);
    }

    /// <summary>One more point on the counter: plain when it comes back to 0, green from 0 up.</summary>
    private void StepUp()
    {
        // Tested before the step, so -1 means the counter is about to show 0; from -3 to -2
        // neither branch applies and the colour stays.
        if (changes.Value == -1)
            changes.Color = normalColor;
        else if (changes.Value >= 0)
            changes.Color = positiveColor;
        changes.Value++;
        Changes = changes.Value;
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.ReputationUpSfx, false);
    }

    /// <summary>One point less on the counter: plain when it comes back to 0, red from 0 down.</summary>
    private void StepDown()
    {
        if (changes.Value == 1)
            changes.Color = normalColor;
        else if (changes.Value <= 0)
            changes.Color = Palette.SoftRed;
        changes.Value--;
        Changes = changes.Value;
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.ReputationDownSfx, false);
    }
}
