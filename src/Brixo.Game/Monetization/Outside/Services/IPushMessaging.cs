namespace Brixo;

public interface IPushMessaging
{
    string Name { get; }

    /// <summary>The token is a secret: never log it.</summary>
    Signal<string> TokenReceived { get; }

    Signal<PushMessage> MessageReceived { get; }

    void RequestPermission(Action<bool> done);

    /// <summary>A token, if there is one, arrives through <see cref="TokenReceived"/>.</summary>
    void RequestToken(Action done);
}

public sealed record PushMessage(string From, (string Title, string Body)? Notification = null);
