using System.Runtime.InteropServices;

namespace Brixo.Desktop;

/// <summary>Asks the game loop to end. Signals do so too, instead of killing the process.</summary>
internal sealed class StopRequest : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isSignalled;

    public StopRequest() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, context => isSignalled = context.Cancel = true)
        );

    /// <summary>A fault that the game cannot play on after.</summary>
    public Exception? Cause { get; set; }

    public bool IsMade => isSignalled || Cause is not null;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
