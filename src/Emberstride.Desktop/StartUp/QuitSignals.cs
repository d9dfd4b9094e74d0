using System.Runtime.InteropServices;

namespace Emberstride.Desktop;

/// <summary>
/// Turns the signals that would end the process into a request, so that the game can save first: a request to end, an
/// interrupt, and the hang-up of a terminal that was closed.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool requested;

    public QuitSignals() => registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Request));

    public bool IsRequested => requested;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Request(PosixSignalContext context)
    {
        context.Cancel = true;
        requested = true;
    }
}
