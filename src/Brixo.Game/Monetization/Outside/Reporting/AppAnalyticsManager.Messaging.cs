/*
 * Asks for push permission, then keeps the registration token and logs incoming messages.
 * StartMessagesOperation needs a live manager before it calls RequestMessageAllow, which on a
 * grant attaches the handlers and requests a token. The token arrives separately, in
 * OnTokenReceived, which stores it and tells the game.
 */
namespace Brixo;

public sealed partial class AppAnalyticsManager
{
    private const string MessagingTokenKey = "push_messaging_token";

    /// <summary>The token itself never follows.</summary>
    private const string TokenLine = Tag + "Received Registration Token: ";

    public static bool MessagingAllowed => true;

    /// <summary>
    /// Kept in the preferences, so the last token can be read in a later run before a new one
    /// arrives.
    /// </summary>
    public static string MessagingToken
    {
        get => PrefWrapper.GetString(MessagingTokenKey);
        set => PrefWrapper.SetString(MessagingTokenKey, value);
    }

    public static void StartMessagesOperation()
    {
        AnalyticsEvent.Create("messaging_requested").Send();
        if (Singleton<AppAnalyticsManager>.Instance is null)
            Log.Error("AppAnalyticsManager is not initialized!");
        else
            RequestMessageAllow();
    }

    public static void RequestMessageAllow() =>
        Services.Push.RequestPermission(isGranted =>
        {
            var status = isGranted ? "granted" : "denied";
            // One report serves both outcomes: a denial sends it at once, a grant only when the
            // token request calls back.
            var report = AnalyticsEvent.Create("messaging_permission").AddParameter("status", status);
            Log.Info($"{Tag}Messaging permission {status}.");
            if (!isGranted)
            {
                report.Send();
                return;
            }

            // The handlers are attached before the token is requested, or a token that comes
            // quickly could be missed.
            ListenToPush();
            Services.Push.RequestToken(() =>
            {
                Log.Info(TokenLine);
                report.Send();
            });
        });

    private static void ListenToPush()
    {
        Services.Push.TokenReceived.AddOnce(OnTokenReceived);
        Services.Push.MessageReceived.AddOnce(OnMessageReceived);
    }

    private static void OnTokenReceived(string token)
    {
        Log.Info(TokenLine);
        // Stored before the event is raised, so a listener that reads MessagingToken finds the new
        // value.
        MessagingToken = token;
        GameEvents.Current?.MessagingTokenChanged(token);
    }

    private static void OnMessageReceived(PushMessage message)
    {
        Log.Info($"{Tag}Received a new message from: {message.From}");
        // A message without a notification has no title or body to log.
        if (message.Notification is not var (title, body))
            return;

        Log.Info($"{Tag}Title: {title}");
        Log.Info($"{Tag}Body: {body}");
    }
}
