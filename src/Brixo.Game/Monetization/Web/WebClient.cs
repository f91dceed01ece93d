namespace Brixo.Monetization;

/// <summary>The game's only way onto the network. Requests run off the main thread, and answer in a later step.</summary>
public sealed class WebClient : IDisposable
{
    private const int LongestAnswerBytes = 1 << 20;

    // No redirects: a receipt goes to the address that the settings name, and to no other.
    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        MaxResponseContentBufferSize = LongestAnswerBytes,
    };

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(20);

    public void Send(HttpRequestMessage request, Action<WebAnswer> done)
    {
        var runtime = Runtime.Current;
        _ = Task.Run(async () =>
        {
            var answer = await Exchange(request);
            runtime.Post(() => done(answer));
        });
    }

    public void Dispose() => http.Dispose();

    private async Task<WebAnswer> Exchange(HttpRequestMessage request)
    {
        using var sent = request;
        using var limit = new CancellationTokenSource(Timeout);
        try
        {
            using var response = await http.SendAsync(sent, limit.Token);
            return new WebAnswer((int)response.StatusCode, await response.Content.ReadAsStringAsync(limit.Token));
        }
        catch (Exception failure)
        {
            // Whatever it was, someone is waiting for an answer.
            return new WebAnswer(0, Failure: limit.IsCancellationRequested ? "Request timeout" : failure.Message);
        }
    }
}
