/*
 * Asks whether an update is available and, if so, starts the immediate update at once; a failure
 * is only logged. Initialize makes no check itself, so CheckForUpdate has to be called separately.
 */
namespace Brixo;

public sealed class InAppUpdateManager : Plugin
{
    public static void CheckForUpdate() =>
        Services.Prompts.RequestUpdateInfo(availability =>
        {
            if (availability == UpdateAvailability.NotAvailable)
                Log.Info("No new updates found");
            // Anything but Available ends here, and only NotAvailable has been logged by then.
            if (availability != UpdateAvailability.Available)
                return;

            Log.Info("New update is available!");
            StartImmediateUpdate();
        });

    public static void StartImmediateUpdate() =>
        Services.Prompts.StartImmediateUpdate(() => Log.Error("In-app update is failed!"));

    public override void Initialize()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        Boot?.ReportStartupStep(StartupStep.Update);
    }
}
