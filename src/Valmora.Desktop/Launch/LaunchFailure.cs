using System;

namespace Valmora.Desktop.Launch;

/// <summary>
/// A reason the game cannot start that the player can act on. Its message is printed as one line,
/// without a stack trace, and the process exits with 1.
/// </summary>
internal sealed class LaunchFailure(string message) : Exception(message);
