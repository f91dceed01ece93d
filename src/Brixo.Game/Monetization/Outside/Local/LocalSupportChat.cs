/*
 * Simulates a support chat whose unread counts come from a watched JSON file. Initialize announces
 * success and starts the watch, FetchUnreadCounts reads the file and raises both counts, and Show
 * opens the page, deletes the file and fetches again. Everything a listener hears goes through
 * Raise, as JSON and in a later step.
 */
using System.Text.Json;

namespace Brixo;

/// <summary>No one reads along. The unread counts are those of "support_inbox.json", until the page is opened.</summary>
public sealed class LocalSupportChat : ISupportChat
{
    /// <summary>The chat's page; none in a game started without the boot object.</summary>
    public SupportPage? Page { get; set; }

    public const string InboxName = "support_inbox.json";

    private readonly WatchedFile inbox = new(InboxName);
    private readonly Dictionary<SupportEvent, Action<string>> listeners = [];

    public bool NeverStarts { get; set; }

    public string? UserId { get; private set; }

    public SupportUser? User { get; private set; }

    public bool HasPushToken { get; private set; }

    /// <summary>
    /// Holds one listener for each kind; a second call replaces the first.
    /// </summary>
    public void Listen(SupportEvent kind, Action<string> listener) => listeners[kind] = listener;

    public void Initialize(string domain, string appId)
    {
        // Returns without raising any event, so a caller gets no initialization answer, and the
        // inbox goes unwatched.
        if (NeverStarts)
            return;

        Raise(SupportEvent.Initialization, new { isSuccess = true });
        inbox.Watch(FetchUnreadCounts);
    }

    public void Login(string userId) => UserId = userId;

    public void UpdateUser(SupportUser user) => User = user;

    /// <summary>
    /// Keeps only whether the token has any text, not the token itself.
    /// </summary>
    public void SetPushToken(string token, string platform) => HasPushToken = token.Length > 0;

    public void Show(string entrance) =>
        Later.Do(() =>
        {
            Page?.Show(User);
            // Opening the page uses up the counts, so the file has to go before they are fetched
            // anew.
            inbox.Delete();
            FetchUnreadCounts();
        });

    public void FetchUnreadCounts()
    {
        try
        {
            var (msgCount, taskCount) = inbox.Read<Unread>();
            // The variable names become the JSON keys: with 3 messages the listener receives
            // {"msgCount":3}.
            Raise(SupportEvent.MessageArrival, new { msgCount });
            Raise(SupportEvent.UnreadTaskCount, new { taskCount });
        }
        catch (ContentException failure)
        {
            Log.Warning("[SUPPORT CHAT]: " + failure.Message);
        }
    }

    /// <summary>
    /// The listener is looked up when the step runs, so one registered after the call but before
    /// that step still hears the event; with none, the event is lost.
    /// </summary>
    private void Raise(SupportEvent kind, object data) =>
        Later.Do(() => listeners.GetValueOrDefault(kind)?.Invoke(JsonSerializer.Serialize(data)));

    private sealed record Unread(int MsgCount = 0, int TaskCount = 0);
}
