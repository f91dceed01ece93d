namespace Brixo;

public interface ISupportChat
{
    /// <summary>The listener gets a JSON text, and may be called on any thread.</summary>
    void Listen(SupportEvent kind, Action<string> listener);

    void Initialize(string domain, string appId);

    void Login(string userId);

    void UpdateUser(SupportUser user);

    void Show(string entrance);

    /// <summary>Answered by a message-arrival and a task-count event.</summary>
    void FetchUnreadCounts();

    void SetPushToken(string token, string platform);
}

public enum SupportEvent
{
    Initialization,
    MessageArrival,
    UnreadTaskCount,
}

/// <param name="CustomData">A JSON object.</param>
public sealed record SupportUser(string UserName, string ServerId, string Tags, string CustomData);
