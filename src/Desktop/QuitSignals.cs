using System.Runtime.InteropServices;

namespace VideoGameFramework.Desktop;

/// <summary>Turns Ctrl+C, a kill and a closed terminal into a wish to quit, so that the game saves first. A second one is obeyed.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool hasArrived;

    public QuitSignals() =>
        registrations = [Register(PosixSignal.SIGINT), Register(PosixSignal.SIGTERM), Register(PosixSignal.SIGHUP)];

    public bool HasArrived => hasArrived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !hasArrived;
        hasArrived = true;
    });
}
