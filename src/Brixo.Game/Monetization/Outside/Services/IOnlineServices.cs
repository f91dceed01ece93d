namespace Brixo;

/// <summary>What other services need running before they can be asked anything. Callbacks get null, or the failure.</summary>
public interface IOnlineServices
{
    /// <summary>For the store.</summary>
    void Initialize(string environment, Action<Exception?> done);

    /// <summary>For remote configuration, push messaging and app analytics.</summary>
    void CheckDependencies(Action<string?> done);
}
