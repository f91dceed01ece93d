/*
 * Asks for a store review in two steps, a request and then a launch. Initialize publishes the
 * instance, and StartReviewOperation refuses with an error while there is none. Both steps report
 * through Succeeded, where a null error means success.
 */
namespace Brixo;

/// <summary>Asks the store for its rating prompt. Whether the player rated, the game never learns.</summary>
public sealed class InAppReviewManager : Plugin
{
    public static InAppReviewManager? Instance => Singleton<InAppReviewManager>.Instance;

    public static void StartReviewOperation()
    {
        Log.Info("InAppReviewManager StartReviewOperation");
        if (Instance is null)
            Log.Error("InAppReviewManager is not initialized!");
        else
            ReviewOperation();
    }

    public override void Initialize()
    {
        Log.Info("InAppReviewManager Initialize");
        if (IsInitialized)
            return;

        Singleton<InAppReviewManager>.Instance = this;
        Log.Info("InAppReviewManager Instance set");
        IsInitialized = true;
        Boot?.ReportStartupStep(StartupStep.Review);
        Log.Info("InAppReviewManager Initialized");
    }

    private static void ReviewOperation() =>
        Services.Prompts.RequestReview(error =>
        {
            // The launch follows only a request that succeeded. Its own result is used for nothing
            // but the error log inside Succeeded.
            if (Succeeded("request", error))
                Services.Prompts.LaunchReview(launchError => Succeeded("launch", launchError));
        });

    private static bool Succeeded(string step, string? error)
    {
        if (error is not null)
            Log.Error($"Failed to {step} review flow! Reason: {error}");
        return error is null;
    }
}
