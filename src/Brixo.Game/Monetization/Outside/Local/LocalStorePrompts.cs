/*
 * Answers review and update requests without a store, each in a later step. The results come from
 * the settable properties and are read when the answer is given, so a value changed after the
 * request still counts.
 */
namespace Brixo;

public sealed class LocalStorePrompts : IStorePrompts
{
    public string? RequestError { get; set; }

    public string? LaunchError { get; set; }

    public UpdateAvailability Update { get; set; } = UpdateAvailability.NotAvailable;

    public void RequestReview(Action<string?> done) => Later.Do(() => done(RequestError));

    public void LaunchReview(Action<string?> done) =>
        Later.Do(() =>
        {
            // No store to rate in, and no reason to interrupt the player about it.
            if (LaunchError is null)
                Log.Info("A rating was asked for; no store is connected.");
            done(LaunchError);
        });

    public void RequestUpdateInfo(Action<UpdateAvailability> done) => Later.Do(() => done(Update));

    /// <summary>
    /// Only calls back; Update keeps its value, so a later RequestUpdateInfo gives the same answer
    /// as before.
    /// </summary>
    public void StartImmediateUpdate(Action returned) => Later.Do(returned);
}
