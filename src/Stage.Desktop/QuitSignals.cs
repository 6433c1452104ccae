using System.Runtime.InteropServices;

namespace Stage.Desktop;

/// <summary>
/// Hears the signals that ask a program to end, from its first moment to its last. The first one ends the game in good
/// order as soon as its loop runs, even if it came while the window was still being made or the game was already
/// closing; a second one is left to end the process.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _termination;
    private volatile bool _isRaised;

    public QuitSignals()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Hear);
        _termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Hear);
    }

    public bool IsRaised => _isRaised;

    public void Dispose()
    {
        _interrupt.Dispose();
        _termination.Dispose();
    }

    private void Hear(PosixSignalContext signal)
    {
        signal.Cancel = !_isRaised;
        _isRaised = true;
    }
}
