using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// The device's acceleration in units of gravity. A desktop has no sensor and reads zero; a host or a test that can
/// measure it writes it before the frame.
/// </summary>
public static class Accelerometer
{
    public static Vector3 Acceleration { get; set; }
}
