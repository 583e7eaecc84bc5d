/*
 * Listens from construction, so a client can connect at once, but accepts one connection and
 * replies only after Answer starts its background task.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fennickard.Tests;

/// <summary>A real HTTP server on this machine that answers one request.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        // Port 0 becomes a real port only in Start, so the endpoint is read after it.
        Url = new Uri($"http://{listener.LocalEndpoint}/config.json");
    }

    public Uri Url { get; }

    /// <summary>Until this is called, a request is kept waiting.</summary>
    public LoopbackServer Answer(string body, int status = 200)
    {
        _ = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            while (await request.ReadLineAsync() is { Length: > 0 })
                continue;

            // Without a Content-Length, the body ends where the connection closes, when the task
            // disposes the client.
            string response = $"HTTP/1.1 {status} -\r\nConnection: close\r\n\r\n{body}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(response));
        });
        return this;
    }

    public void Dispose() => listener.Dispose();
}
