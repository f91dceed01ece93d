namespace Brixo;

/// <summary>The game's only way onto the network. Requests run off the main thread, and answer in a later step.</summary>
public sealed class WebClient
{
    private const int LongestAnswerBytes = 1 << 20;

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

    /// <summary>No redirects, and no proxy for this machine: a receipt goes to the address that was named, and no other.</summary>
    private static HttpClient ClientFor(Uri address) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback })
        {
            MaxResponseContentBufferSize = LongestAnswerBytes,
        };

    private async Task<WebAnswer> Exchange(HttpRequestMessage request)
    {
        using var sent = request;
        using var http = ClientFor(request.RequestUri!);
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
