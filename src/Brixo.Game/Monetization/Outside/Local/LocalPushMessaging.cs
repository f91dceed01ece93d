namespace Brixo;

/// <summary>Issues no token and gets no messages, unless a test raises them.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public string Name => "local";

    public bool DeniesPermission { get; set; }

    public Signal<string> TokenReceived { get; } = new();

    public Signal<PushMessage> MessageReceived { get; } = new();

    public void RequestPermission(Action<bool> done) => Later.Do(() => done(!DeniesPermission));

    public void RequestToken(Action done) => Later.Do(done);
}
