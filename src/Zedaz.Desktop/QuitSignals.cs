using System.Runtime.InteropServices;

namespace Zedaz.Desktop;

/// <summary>Turns Ctrl+C and the system's request to end into a clean exit. A second signal ends the process at once.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM)];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, Receive);

    void Receive(PosixSignalContext signal)
    {
        signal.Cancel = !received;
        received = true;
    }
}
