/*
 * Serves HTTP on a loopback port chosen by the system, so a test can point a client at Address and
 * read what it sent from Requests. The constructor starts an accept loop that hands a connection
 * to Answer without awaiting it, so one stalled answer does not hold up the next client. Dispose
 * cancels the token that the loop, the reads and the endless delay share.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brixo.Tests;

/// <summary>Gives every request the same answer; at status 0, none at all.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public LoopbackServer(int status, string body)
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Answer(await listener.AcceptTcpClientAsync(stop.Token), status, body);
        });
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>The server needs real time, of which steps take next to none.</summary>
    public static void RunUntilLogged(HeadlessGame game, string text) =>
        game.RunUntil(
            () =>
            {
                if (Time.Step % 10 == 0)
                    Thread.Sleep(3);
                return game.Log.Lines.Any(line => line.Contains(text));
            },
            within: 600
        );

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    /// <summary>
    /// A request starting with G is complete at the blank line after its headers; any other must
    /// end in a closing brace, as a JSON object does.
    /// </summary>
    private static bool IsWhole(string request) =>
        request.EndsWith(request.StartsWith('G') ? "\r\n\r\n" : "}", StringComparison.Ordinal);

    private async Task Answer(TcpClient client, int status, string body)
    {
        using var connection = client;
        var (stream, buffer, request) = (client.GetStream(), new byte[4096], "");
        while (!IsWhole(request) && await stream.ReadAsync(buffer, stop.Token) is > 0 and var read)
            request += Encoding.UTF8.GetString(buffer, 0, read);
        Requests.Enqueue(request);

        // The connection stays open and silent until Dispose, so the client meets a timeout, not a
        // closed socket.
        if (status == 0)
            await Task.Delay(Timeout.Infinite, stop.Token);
        await stream.WriteAsync(
            Encoding.UTF8.GetBytes(
                $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"
            )
        );
    }
}
