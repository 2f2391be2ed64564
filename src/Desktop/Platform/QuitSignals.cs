using System.Runtime.InteropServices;

namespace KeepersDay.Desktop;

/// <summary>Turns the system's requests to terminate into a flag, so that the game can save and leave in order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Raise));
    }

    public bool IsRaised => isRaised;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations)
        {
            registration.Dispose();
        }
    }

    private void Raise(PosixSignalContext context)
    {
        // A second signal is let through, for the day on which the game hangs.
        context.Cancel = !isRaised;
        isRaised = true;
    }
}
