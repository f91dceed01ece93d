using System.Runtime.InteropServices;

namespace Brixo.Desktop;

/// <summary>
/// Asks the game loop to end. A signal does so too, instead of killing the process, so that the game quits cleanly.
/// But the loop is not always there to hear it: the game may be blocked before or after it, waiting on a file or a
/// box. So a signal also sets a deadline, at which the process ends whatever it is doing, and a second one ends it at
/// once. Either is only a kill, which the save survives: every step is committed whole.
/// </summary>
internal sealed class StopRequest : IDisposable
{
    /// <summary>Within the two seconds that a shutdown waits before it kills, with room for a clean quit.</summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(1);

    private readonly PosixSignalRegistration[] registrations;
    private readonly Action<int> exit;
    private volatile bool isSignalled;

    /// <param name="exit">Ends the process with a code; the system's own end for a test.</param>
    public StopRequest(Action<int>? exit = null)
    {
        this.exit = exit ?? Environment.Exit;
        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, OnSignal)
        );
    }

    /// <summary>A fault that the game cannot play on after.</summary>
    public Exception? Cause { get; set; }

    public bool IsMade => isSignalled || Cause is not null;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    /// <summary>The exit code that a shell gives a process ended by the signal.</summary>
    internal static int CodeOf(PosixSignal signal) =>
        128
        + signal switch
        {
            PosixSignal.SIGHUP => 1,
            PosixSignal.SIGINT => 2,
            _ => 15,
        };

    /// <summary>Runs on a thread of its own, so it is heard even while the game's thread is blocked.</summary>
    private void OnSignal(PosixSignalContext context)
    {
        var code = CodeOf(context.Signal);
        if (isSignalled)
        {
            exit(code);
            return;
        }

        isSignalled = context.Cancel = true;
        Task.Delay(Deadline).ContinueWith(_ => exit(code), TaskScheduler.Default);
    }
}
