using System.Runtime.InteropServices;

namespace Zelkora.Desktop;

/// <summary>Turns Ctrl+C and a polite kill into an orderly end. A second signal ends the process at once.</summary>
sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    int received;

    public StopSignals(Action stop)
    {
        void Handle(PosixSignalContext signal)
        {
            signal.Cancel = Interlocked.Increment(ref received) == 1;
            stop();
        }

        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
        ];
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
