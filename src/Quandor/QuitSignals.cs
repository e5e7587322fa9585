using System.Runtime.InteropServices;

namespace Quandor.Desktop;

/// <summary>
/// Turns the system's requests to end (SIGTERM, Ctrl+C, a closed
/// terminal) into a flag, so that the game can save first.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRaised;

    public QuitSignals() =>
        registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool IsRaised => isRaised;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is left to kill the program, in case it has hung.
        context.Cancel = !isRaised;
        isRaised = true;
    });
}
