using System.Runtime.InteropServices;

namespace Cardmeadow.Desktop;

/// <summary>Turns the system's requests to stop into an orderly quit at the next frame.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] _registrations;
    volatile bool _received;

    public QuitSignals() =>
        _registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _received = true);
}
