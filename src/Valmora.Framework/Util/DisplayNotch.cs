using Valmora.Engine;

namespace Orvo;

/// <summary>Whether the screen loses room at the top to a notch or a cut-out.</summary>
public static class DisplayNotch
{
    public const string BUFFER_NAME = "iPhoneX";

    /// <summary>True when the safe area is lower than the screen; the game then lowers its top layout.</summary>
    public static bool IsExist => Screen.SafeArea.Height < Screen.Height;

    /// <summary>Whether an editor aid draws a simulated notch over the main camera.</summary>
    public static bool SimulatedInEditor => FindEditorCameraBuffer() is not null;

    /// <summary>The editor's notch overlay buffer; the engine's cameras carry no extra buffers, so there is none.</summary>
    public static object? FindEditorCameraBuffer() => null;
}
