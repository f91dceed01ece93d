/*
 * Posts a purchase's receipt to the validation server and has its revenue reported only if the
 * answer says valid and not a test. ValidateAndTrack builds the request and starts Validate as a
 * routine, which posts, waits and retries. A successful answer goes to HandleResponse, which calls
 * ReportRevenue. The caller gets no result back; outcomes show only in the log and in the events
 * sent.
 */
using System.Text.Json;

namespace Brixo;

/// <summary>Asks the validation server whether a purchase was real. Only revenue reports hang on the answer.</summary>
public static partial class IAPValidationService
{
    private const string Tag = "[IAP-VALIDATION]: ";
    private const int MaxAttempts = 3;

    /// <param name="host">Runs the requests, which outlive the scene.</param>
    public static void ValidateAndTrack(Delivery? delivery, IAPManager host)
    {
        // Catches a null delivery too, since the conditional access then yields null.
        if (string.IsNullOrEmpty(delivery?.Receipt))
        {
            Skip("No receipt available");
            return;
        }

        if (BuildRequest(delivery) is not { } request)
            return;

        // Serialized once, so each attempt posts the same body.
        host.Run(Validate(JsonSerializer.Serialize(request, JsonSerializerOptions.Web), delivery));
    }

    /// <summary>
    /// Returns null when a check fails, after logging the first reason found.
    /// </summary>
    public static ValidationRequest? BuildRequest(Delivery delivery)
    {
        var receipt = StoreReceipt.Parse(delivery.Receipt);
        // An empty payload stands for a receipt that could not be parsed, so it is tested before
        // the store and the token.
        if (receipt.Payload.Length == 0)
            Skip("Failed to parse unified receipt");
        else if (receipt.Store != Services.Billing.Name)
            Skip($"Unsupported store \"{receipt.Store}\"");
        else if (receipt.PurchaseToken.Length == 0)
            Skip("No purchase token found");
        else
            return new(
                "android",
                BuildInfo.Identifier,
                delivery.Product.Id,
                receipt.PurchaseToken,
                ReceiptData: "",
                delivery.TransactionId
            );
        return null;
    }

    public static void HandleResponse(string responseText, Delivery delivery)
    {
        var purchase = $"{Tag}Purchase \"{delivery.Product.Id}\"";
        // The order matters: an invalid test purchase is logged as failed, not as a test. A null
        // from Parse matches no case, so an empty or unreadable answer reports nothing.
        switch (Parse(responseText))
        {
            case { Valid: false, Reason: var reason }:
                Log.Warning($"{purchase} failed server validation ({reason}), iap_part not sent");
                break;
            case { IsTest: true }:
                Log.Info($"{purchase} is a test/sandbox purchase, iap_part not sent");
                break;
            case not null:
                Log.Info($"{purchase} validated, sending purchase events");
                ReportRevenue(delivery);
                break;
        }
    }

    private static void Skip(string reason) => Log.Warning($"{Tag}{reason}, skipping validation");

    private static ValidationResponse? Parse(string text)
    {
        try
        {
            return text.Length == 0
                ? null
                : JsonSerializer.Deserialize<ValidationResponse>(text, JsonSerializerOptions.Web);
        }
        catch (JsonException failure)
        {
            Log.Warning($"{Tag}Failed to parse validation response: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Makes up to three attempts, pausing 5 seconds after the first failure and 30 after the
    /// second; after the third it gives up at once.
    /// </summary>
    private static IEnumerator<Wait> Validate(string json, Delivery delivery)
    {
        var id = delivery.Product.Id;
        for (var attempt = 1; attempt <= MaxAttempts; attempt++)
        {
            // Declared inside the loop, so each attempt waits for its own answer. The callback
            // fills it in, and the routine checks for it once a tick.
            WebAnswer? answer = null;
            Services.Validation.Post(json, given => answer = given);
            while (answer is null)
                yield return Wait.Tick;

            // Any successful status ends the attempts, even if its text turns out to be
            // unreadable.
            if (answer.IsSuccess)
            {
                HandleResponse(answer.Text, delivery);
                yield break;
            }

            // A 4xx means the request itself was refused, and the same body would be refused
            // again. Other failures, such as a 503 or the status 0 that WebClient gives for a
            // timeout, are retried.
            if (answer.Status is >= 400 and < 500)
            {
                Log.Warning($"{Tag}Server rejected request for \"{id}\" (HTTP {answer.Status}), iap_part not sent");
                yield break;
            }

            Log.Warning($"{Tag}Attempt {attempt}/{MaxAttempts} failed for \"{id}\": {answer.Error}");
            if (attempt < MaxAttempts)
                yield return Wait.Real(attempt == 1 ? 5f : 30f);
        }

        Log.Warning($"{Tag}Gave up validating \"{id}\" after {MaxAttempts} attempts, iap_part not sent");
    }

    public sealed record ValidationRequest(
        string Platform,
        string PackageName,
        string ProductId,
        string PurchaseToken,
        string ReceiptData,
        string TransactionId
    );

    /// <summary>
    /// Names in the JSON match in any case. An answer that leaves out "valid" gives false, so the
    /// purchase counts as failed.
    /// </summary>
    public sealed record ValidationResponse(bool Valid, bool IsTest, string? Reason);
}
