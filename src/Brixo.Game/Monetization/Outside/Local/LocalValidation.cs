using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brixo;

/// <summary>Knows the local store's purchases for tests, so that none of them is reported as revenue.</summary>
public sealed class LocalValidation : IValidationServer
{
    /// <summary>Given first, one to a request.</summary>
    public Queue<WebAnswer> Scripted { get; } = new();

    public void Post(string json, Action<WebAnswer> done)
    {
        var token = (string?)JsonNode.Parse(json)?["purchaseToken"];
        var valid = Ledger.Entries.Any(entry => entry.Token == token);
        var verdict = JsonSerializer.Serialize(
            new
            {
                valid,
                isTest = valid,
                reason = valid ? "" : "unknown purchase",
            }
        );
        var answer = Scripted.TryDequeue(out var scripted) ? scripted : new WebAnswer(200, verdict);
        Later.Do(() => done(answer));
    }
}
