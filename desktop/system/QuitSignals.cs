using System.Runtime.InteropServices;

namespace Cardmeadow.Desktop;

/// <summary>Turns the system's requests to stop into an orderly quit at the next frame.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] _registrations;
    readonly ManualResetEventSlim _quit = new();
    volatile bool _received;

    public QuitSignals() =>
        _registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool Received => _received;

    /// <summary>Once the game has quit.</summary>
    public void Dispose()
    {
        _quit.Set();
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = _received = true;
                // That is the closing of the game's console window, after which Windows ends the process as soon as it
                // has its answer, whatever the answer is. It waits five seconds for one.
                if (OperatingSystem.IsWindows() && signal == PosixSignal.SIGHUP)
                    _quit.Wait();
            }
        );
}
