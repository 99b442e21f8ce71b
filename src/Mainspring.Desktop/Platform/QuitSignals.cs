using System.Runtime.InteropServices;

namespace Mainspring.Desktop.Platform;

/// <summary>Turns Ctrl+C, a request to terminate and a closed terminal into an orderly quit, which saves.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource quit = new();
    private readonly PosixSignalRegistration[] registrations;

    public QuitSignals() =>
        registrations = [Listen(PosixSignal.SIGINT), Listen(PosixSignal.SIGTERM), Listen(PosixSignal.SIGHUP)];

    /// <summary>Cancelled once a signal has come.</summary>
    public CancellationToken Token => quit.Token;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private PosixSignalRegistration Listen(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                quit.Cancel();
            }
        );
}
