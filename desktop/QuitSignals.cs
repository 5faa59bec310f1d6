using System.Runtime.InteropServices;

namespace Jestreel.Desktop;

/// <summary>
/// Turns the signals that ask a program to end (SIGINT, SIGTERM, a closed terminal's SIGHUP, SIGQUIT) into
/// a request to quit at the end of the frame, so saves are written.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _requested;

    public QuitSignals()
    {
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGQUIT, Handle),
        ];
    }

    public bool Requested => _requested;

    private void Handle(PosixSignalContext context)
    {
        // The main loop ends the run itself; the default handling would end it mid-frame.
        context.Cancel = true;
        _requested = true;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }
}
