/*
 * Reads fields out of a nested store receipt, and builds one of the same shape for tests. Parse
 * opens only the envelope; the deeper properties parse their text again on each read. A failure at
 * any level gives empty text, which the next level turns into empty text again.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brixo;

/// <summary>A store's receipt, opened. It is three JSON texts deep: the envelope, its payload, the purchase record.</summary>
public sealed class StoreReceipt
{
    private StoreReceipt(string store, string payload) => (Store, Payload) = (store, payload);

    public string Store { get; }

    public string Payload { get; }

    public string PurchaseRecord => Field(Payload, "json");

    public string Signature => Field(Payload, "signature");

    public string PurchaseToken => Field(PurchaseRecord, "purchaseToken");

    /// <summary>Whatever is missing or unreadable is empty text.</summary>
    public static StoreReceipt Parse(string receipt) => new(Field(receipt, "store"), Field(receipt, "payload"));

    public static string ForTest(string store, string transactionID, string productId, string purchaseToken)
    {
        // The record is serialized to a string and then placed inside the payload as a string,
        // which is why reading it back takes a parse per level. The names here must match those
        // the properties look up.
        var json = JsonSerializer.Serialize(
            new
            {
                productId,
                purchaseToken,
                isTest = true,
            }
        );
        var payload = JsonSerializer.Serialize(new { json, signature = "test-signature" });
        return JsonSerializer.Serialize(
            new
            {
                store,
                transactionID,
                payload,
            }
        );
    }

    private static string Field(string json, string name)
    {
        try
        {
            // Formatting a JSON string node gives its text without quotes, so nested JSON comes
            // out ready to parse. An absent or null field formats as empty text, and so does valid
            // JSON that is not an object, such as a list.
            return JsonNode.Parse(json) is JsonObject fields ? $"{fields[name]}" : "";
        }
        catch (JsonException)
        {
            return "";
        }
    }
}
