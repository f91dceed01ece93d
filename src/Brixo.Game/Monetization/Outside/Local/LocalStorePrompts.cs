namespace Brixo.Monetization;

public sealed class LocalStorePrompts : IStorePrompts
{
    public string? RequestError { get; set; }

    public string? LaunchError { get; set; }

    public UpdateAvailability Update { get; set; } = UpdateAvailability.NotAvailable;

    public void RequestReview(Action<string?> done) => Later.Do(() => done(RequestError));

    public void LaunchReview(Action<string?> done) =>
        Later.Do(() =>
        {
            if (LaunchError is null)
                Notices.Show("heart", "ReviewNote");
            done(LaunchError);
        });

    public void RequestUpdateInfo(Action<UpdateAvailability> done) => Later.Do(() => done(Update));

    public void StartImmediateUpdate(Action returned) => Later.Do(returned);
}
