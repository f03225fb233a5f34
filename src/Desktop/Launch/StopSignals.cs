using System.Runtime.InteropServices;

namespace Fairground.Desktop;

/// <summary>Turns Ctrl-C and its kin into a request to stop, so that progress is saved first. A second one kills.</summary>
internal sealed class StopSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    /// <summary>Shells and supervisors often pass one signal on twice; that is not yet impatience.</summary>
    const long EchoMilliseconds = 1000;

    readonly List<PosixSignalRegistration> registrations;
    long firstAt;

    public StopSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Note))];

    public bool HasArrived => Volatile.Read(ref firstAt) != 0;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    void Note(PosixSignalContext signal)
    {
        Interlocked.CompareExchange(ref firstAt, Environment.TickCount64, 0);
        signal.Cancel = Environment.TickCount64 - firstAt < EchoMilliseconds;
    }
}
