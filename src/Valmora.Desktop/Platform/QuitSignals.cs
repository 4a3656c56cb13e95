using System;
using System.Runtime.InteropServices;
using System.Threading;

namespace Valmora.Desktop.Platform;

/// <summary>
/// Turns SIGTERM, SIGINT and SIGHUP into a quit request that the main loop picks up, so that a signal runs the
/// same quit sequence (and save) as closing the window.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private int _requested;

    public QuitSignals()
    {
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
        ];
    }

    /// <summary>True once any of the signals arrived; read by the main loop each frame.</summary>
    public bool Requested => Volatile.Read(ref _requested) != 0;

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        Volatile.Write(ref _requested, 1);
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }
}
