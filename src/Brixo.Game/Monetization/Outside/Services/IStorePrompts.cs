namespace Brixo;

/// <summary>The app store's review and update flows. The review's callbacks get null, or an error code.</summary>
public interface IStorePrompts
{
    void RequestReview(Action<string?> done);

    void LaunchReview(Action<string?> done);

    void RequestUpdateInfo(Action<UpdateAvailability> done);

    /// <param name="returned">A successful update restarts the game, so this is only called after a failure.</param>
    void StartImmediateUpdate(Action returned);
}

public enum UpdateAvailability
{
    /// <summary>Also when the request failed.</summary>
    Unknown,
    NotAvailable,
    Available,
}
