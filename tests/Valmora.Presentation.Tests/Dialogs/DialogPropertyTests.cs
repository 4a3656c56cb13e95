/*
 * Runs random lists of operations against the dialog pool and checks its rules after each step and
 * at the end. Play writes a generated list to a temporary folder and starts an isolated play,
 * where ReadOps reads it back and Run applies it. Run keeps every dialog it made, even destroyed
 * ones, so that their answers can be counted after Drain has emptied the pool.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using CsCheck;
using Pellan;
using Valmora.Testing;
using static Valmora.Presentation.Tests.DialogStage;

namespace Valmora.Presentation.Tests.Dialogs;

/// <summary>
/// Any mix of queued and urgent dialogs, taps, quick taps, back keys, screens flagging a dialog as closing, and pauses
/// of any length: every dialog answers once, and once all are answered the pool is idle and touch is on.
/// </summary>
public sealed class DialogPropertyTests
{
    private const string OpsFile = "ops.txt";

    /// <summary>
    /// The weights add up to 17, so a wait comes up 4 times in 17 and a flag once. Only a wait uses
    /// its frame count; the others carry 0.
    /// </summary>
    private static readonly Gen<Op> OneOp = Gen.Frequency(
        (3, Gen.Const(new Op(Kind.Show, 0))),
        (2, Gen.Const(new Op(Kind.Urgent, 0))),
        (3, Gen.Const(new Op(Kind.Tap, 0))),
        (1, Gen.Const(new Op(Kind.QuickTap, 0))),
        (3, Gen.Const(new Op(Kind.Back, 0))),
        (1, Gen.Const(new Op(Kind.Flag, 0))),
        (4, Gen.Int[1, 45].Select(frames => new Op(Kind.Wait, frames))));

    private enum Kind
    {
        Show,
        Urgent,
        Tap,
        QuickTap,
        Back,
        Flag,
        Wait,
    }

    /// <summary>
    /// One thread keeps the plays from running side by side. A failing list is printed through
    /// Op.ToString.
    /// </summary>
    [Fact]
    public void Every_dialog_answers_once_and_touch_is_on_at_the_end() =>
        OneOp.Array[1, 30].Sample(Play, iter: 60, threads: 1, print: ops => string.Join(", ", ops));

    private static void Play(Op[] ops)
    {
        // The static lambda below cannot capture the list, so it travels through a file in the
        // play's data folder. Each sample gets a folder of its own, removed even when the sample
        // fails.
        var folder = Path.Combine(Path.GetTempPath(), "valmora-dialogs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllLines(Path.Combine(folder, OpsFile), ops.Select(o => $"{o.Kind} {o.Frames}"));
            Isolated.Run(static play => Run(play, ReadOps(play.DataFolder)), new PlayOptions { DataFolder = folder });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Run(Testing.Play play, Op[] ops)
    {
        play.WithController();
        // This catcher goes in before any dialog and so lies under them all. It hears a back key
        // only when no dialog above takes or blocks it.
        var below = new CountingCatcher();
        BackButtonHelper.Instance.Add(below);
        var dialogs = new List<TestDialog>();
        foreach (var op in ops)
        {
            Apply(play, op, dialogs);
            // Checking after each operation makes a double answer fail at the step that caused it.
            AssertAnsweredAtMostOnce(dialogs);
        }

        Drain(play);
        Assert.All(dialogs, d => Assert.Single(d.Answers));
        Assert.Null(Pool.Current);
        Assert.Equal(0, Pool.Count);
        Assert.True(SceneController.Instance!.TouchEnabled, "touch is on at the end");
        Assert.False(Pool.Camera.Active);
        Assert.False(SceneController.Instance.GrayscaleEffect!.Enabled);
        // Back keys pressed earlier with no dialog up have been counted too, so only the increase
        // matters. It shows that no answered dialog still holds the key.
        var pressed = below.Presses;
        play.Back();
        Assert.Equal(pressed + 1, below.Presses);
    }

    private static void Apply(Testing.Play play, Op op, List<TestDialog> dialogs)
    {
        switch (op.Kind)
        {
            case Kind.Show:
                Pool.ShowDialog(Made(dialogs));
                break;
            case Kind.Urgent:
                Pool.ShowDialogImmediate(Made(dialogs));
                break;
            case Kind.Tap:
                play.Tap(Centre);
                break;
            case Kind.QuickTap:
                play.QuickTap(Centre);
                break;
            case Kind.Back:
                play.Back();
                break;
            // This marks the dialog as closing without answering it, and it must still answer once
            // by the end. With no current dialog the guard fails and the operation does nothing.
            case Kind.Flag when Pool.Current is { } current:
                current.isClosing = true;
                break;
            case Kind.Wait:
                play.Step(op.Frames);
                break;
        }
    }

    /// <summary>Answers whatever is left by tapping each dialog once it stands still, then lets the effects end.</summary>
    private static void Drain(Testing.Play play)
    {
        // At most 30 dialogs can be waiting, so 100 rounds are plenty. The limit makes a stuck
        // pool fail in the asserts of Run and not loop for ever.
        for (var i = 0; i < 100 && (Pool.Current is not null || Pool.Count > 0); i++)
        {
            play.Settle().Tap(Centre);
        }

        // The camera and the grey are checked next, and they are only off once the last exit has
        // run out.
        play.Wait(1.5f);
    }

    private static TestDialog Made(List<TestDialog> dialogs)
    {
        // Names follow the order of creation, Dialog0, Dialog1 and so on, which tells a failure
        // message's dialogs apart.
        var dialog = TestDialog.Make("Dialog" + dialogs.Count);
        dialogs.Add(dialog);
        return dialog;
    }

    private static void AssertAnsweredAtMostOnce(List<TestDialog> dialogs)
    {
        foreach (var d in dialogs)
        {
            Assert.True(d.Answers.Count <= 1, $"{d.Name} answered {string.Join(", ", d.Answers)}");
        }
    }

    /// <summary>
    /// Each line is a kind and a frame count, such as "Wait 12" or "Tap 0". Op.ToString drops the
    /// count for all but waits, so its text could not be read back here.
    /// </summary>
    private static Op[] ReadOps(string folder) =>
        File.ReadAllLines(Path.Combine(folder, OpsFile)).Select(line =>
        {
            var parts = line.Split(' ');
            return new Op(Enum.Parse<Kind>(parts[0]), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
        }).ToArray();

    private readonly record struct Op(Kind Kind, int Frames)
    {
        public override string ToString() => Kind == Kind.Wait ? $"Wait {Frames}" : Kind.ToString();
    }
}
