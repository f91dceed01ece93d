namespace Brixo.Monetization;

/// <summary>What the store needs running before it can be asked anything.</summary>
public interface IOnlineServices
{
    /// <param name="done">Gets null, or why they did not start.</param>
    void Initialize(string environment, Action<Exception?> done);
}
