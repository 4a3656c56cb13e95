using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// The game's animation recipes on any action target. Each builds one or more sequences with fixed durations, eases
/// and values and runs them on the target side by side, each with its own clock; a recipe returns at once. End
/// colours are fixed at the call from the target's colour then; start values are read by each action as it starts.
/// </summary>
public static partial class Animations
{
    private const float Overshoot = 1.70158f;
    private const float QuarterPi = 0.7853982f;

    /// <summary>Runs the actions one after another on the target.</summary>
    private static ActionSequence Run(IActionTarget target, params ActionFiniteTime[] actions)
    {
        var sequence = new ActionSequence(actions);
        target.RunAction(sequence);
        return sequence;
    }

    private static ActionDelay Delay(float seconds) => new(seconds);

    private static ActionCallFunc Call(SystemAction? callback) => ActionCalls.Of(callback);

    private static ActionScaleTo ScaleTo(float s, float seconds) => new(s, seconds, Axes.All);

    private static ActionScaleTo ScaleTo(Vector3 s, float seconds) => new(s, seconds, Axes.All);

    /// <summary>The colour with its opacity replaced.</summary>
    private static Color Faded(Color c, float alpha) => c with { A = alpha };
}
