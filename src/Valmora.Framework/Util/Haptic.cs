/*
 * Gives components and static callers one set of haptic calls: the instance methods take no
 * arguments and forward to a static DoHaptic overload, choosing the force or notification type.
 * The static bodies are empty, so calls return at once.
 */
using Valmora.Engine;

namespace Orvo;

/// <summary>Haptic feedback; this platform has no actuator, so every operation does nothing.</summary>
public class Haptic : Component
{
    public enum HapticForce
    {
        Light = 0,
        Medium = 1,
        Heavy = 2,
    }

    public enum NotificationType
    {
        Error = 0,
        Success = 1,
        Warning = 2,
    }

    /// <summary>
    /// Constantly false, so code that checks it first skips its haptic branch.
    /// </summary>
    public static bool IsAvailable => false;

    public static void DoHaptic()
    {
    }

    public static void DoHaptic(HapticForce force)
    {
    }

    public static void DoHaptic(NotificationType type)
    {
    }

    public static void DoFallbackHapticNope()
    {
    }

    public void DoNotificationHapticError() => DoHaptic(NotificationType.Error);

    public void DoNotificationHapticSuccess() => DoHaptic(NotificationType.Success);

    public void DoNotificationHapticWarning() => DoHaptic(NotificationType.Warning);

    public void DoLightImapactHaptic() => DoHaptic(HapticForce.Light);

    public void DoMediumImapactHaptic() => DoHaptic(HapticForce.Medium);

    public void DoHeavyImapactHaptic() => DoHaptic(HapticForce.Heavy);

    /// <summary>
    /// Selection has no enum value and uses the overload without arguments.
    /// </summary>
    public void DoSelectionHaptic() => DoHaptic();
}
