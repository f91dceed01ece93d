/*
 * Logs the outcome of a sign-in that is handed to it, and at startup only marks itself ready and
 * reports its step.
 */
namespace Brixo;

/// <summary>The platform's game-service sign-in, which the game never starts.</summary>
public sealed class SocialManager : Plugin
{
    /// <summary>
    /// The name and id are read only on success, so a failure can be passed without them.
    /// </summary>
    public static void ProcessAuthentication(bool isSuccessful, string playerName = "", string playerId = "")
    {
        if (isSuccessful)
            Log.Info($"[SOCIAL]: Successfully authenticated! Active profile: {playerName} (id: {playerId})");
        else
            Log.Warning("[SOCIAL]: Authentication is not complete");
    }

    public override void Initialize()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        Boot?.ReportStartupStep(StartupStep.Social);
    }
}
