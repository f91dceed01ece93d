/*
 * Connects the game to the support chat. Wake claims the singleton, registers the listeners and
 * starts the service; the initialization event then leads to Login, which fetches unread counts
 * and subscribes to focus and push-token changes. Service callbacks only queue work, and Update
 * runs it, so the counts and game events are touched in the game's own step. A changed count is
 * stored and then announced through the current GameEvents.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Brixo;

/// <summary>Logs the player in to the support chat, opens it, and follows what is unread.</summary>
/// <param name="save">What the support team is told of the player.</param>
public sealed class SupportChatManager(PlayerSave save) : Plugin
{
    private const string Tag = "[SUPPORT CHAT]: ";
    private const string Entrance = "E001";

    /// <summary>The service calls on threads of its own, so its listeners touch nothing but this.</summary>
    private readonly ConcurrentQueue<Action> executionQueue = new();
    private int msgCount;
    private int taskCount;

    public static SupportChatManager? Instance => Singleton<SupportChatManager>.Instance;

    public int GetMessageCount() => msgCount;

    public int GetTaskCount() => taskCount;

    public void ShowSupport()
    {
        // Sent first, so that the agent sees balances and payment status as they are when the chat
        // opens.
        UpdateUserInfo();
        Services.Support.Show(Entrance);
    }

    public void UpdateUserInfo()
    {
        var user = PlayerDescription.Now(save);
        Services.Support.UpdateUser(user);
        Log.Info($"{Tag}User info updated: {user.CustomData}");
    }

    protected override void Wake()
    {
        // Set ahead of both early returns, so it is also true for a second manager and where there
        // is no app key; there nothing listens and both counts stay 0.
        IsInitialized = true;
        if (Instance is not null)
            return;

        Singleton<SupportChatManager>.Instance = this;
        var keys = OutsideServices.Current.Keys;
        if (keys.SupportApp.Length == 0)
        {
            Log.Warning(Tag + "Unsupported platform, skipping initialization.");
            return;
        }

        // The listeners are registered before Initialize, so that its answer cannot arrive
        // unheard.
        Listen(SupportEvent.Initialization, _ => Login());
        Listen(SupportEvent.MessageArrival, OnMessageArrival);
        Listen(SupportEvent.UnreadTaskCount, OnTaskCount);
        Log.Info(Tag + "Initializing...");
        Services.Support.Initialize(keys.SupportDomain, keys.SupportApp);
    }

    protected override void Update()
    {
        while (executionQueue.TryDequeue(out var action))
        {
            // Each action is caught on its own, so one malformed JSON text is logged and the rest
            // of the queue still runs.
            try
            {
                action();
            }
            catch (Exception failure)
            {
                Log.Error("Error executing action on main thread: " + failure.Message);
                Log.Exception(failure);
            }
        }
    }

    private static void OnApplicationFocusChanged(bool focused)
    {
        if (!focused)
            return;

        Log.Info(Tag + "App focused, fetching unread counts.");
        Services.Support.FetchUnreadCounts();
    }

    private static void OnMessagingTokenChanged(string token)
    {
        // The token is left out of the log, as it is a secret.
        Log.Info(Tag + "Updating push token: ");
        Services.Support.SetPushToken(token, Services.Push.Name);
    }

    /// <summary>
    /// A missing field reads as 0. Text that is not a JSON object, or a value that is not a whole
    /// number, throws, and Update logs it.
    /// </summary>
    private static int Read(string json, string field) =>
        JsonElement.Parse(json).TryGetProperty(field, out var count) ? count.GetInt32() : 0;

    private void Listen(SupportEvent kind, Action<string> handler) =>
        Services.Support.Listen(kind, json => executionQueue.Enqueue(() => handler(json)));

    private void Login()
    {
        var userId = UserIDGenerator.GetUserID();
        Log.Info(Tag + "The service has initialized");
        Log.Info($"{Tag}Login with id: {userId}");
        Services.Support.Login(userId);
        // Borrows the focus handler to fetch the counts at once, without waiting for the player to
        // leave and return.
        OnApplicationFocusChanged(focused: true);
        // A token that came before login raised its event before the subscription below, so it is
        // passed on here.
        if (AppAnalyticsManager.MessagingToken is { Length: > 0 } token)
            OnMessagingTokenChanged(token);

        // Only this hub: those of later scenes are not listened to.
        if (GameEvents.Current is not { } hub)
            return;
        WhileAlive(hub.OnApplicationFocusEvent, OnApplicationFocusChanged);
        WhileAlive(hub.OnMessagingTokenChangedEvent, OnMessagingTokenChanged);
    }

    private void OnMessageArrival(string json)
    {
        var count = Read(json, "msgCount");
        if (count == msgCount)
            return;

        // Stored before the event is raised, because listeners such as SupportNotification ignore
        // the event's value and read the count from here. Going from 0 to 3 raises it once; a
        // repeated 3 does not.
        msgCount = count;
        GameEvents.Current?.SupportMessageCountChanged(count);
        Log.Info($"{Tag}New message count: {count}");
    }

    private void OnTaskCount(string json)
    {
        var count = Read(json, "taskCount");
        if (count == taskCount)
            return;

        taskCount = count;
        GameEvents.Current?.SupportTaskCountChanged(count);
        Log.Info($"{Tag}New task count: {count}");
    }
}
