using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvayne.Tests;

/// <summary>A server on this machine that answers when and as a test says, and the client's way to it.</summary>
/// <remarks>It has no certificate, so the handler takes the encryption off each request on its way out.</remarks>
internal sealed class LoopbackServer : DelegatingHandler
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private TcpClient? caller;

    public LoopbackServer()
        : base(new SocketsHttpHandler { UseProxy = false })
    {
        listener.Start();
        Host = listener.LocalEndpoint.ToString()!;
    }

    public string Host { get; }
    public ConcurrentQueue<string> Requested { get; } = [];

    /// <summary>Takes the next call and reads its request.</summary>
    public LoopbackServer Accept()
    {
        Assert.True(listener.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead), "Nobody called.");
        caller?.Dispose();
        caller = listener.AcceptTcpClient();
        var reader = new StreamReader(caller.GetStream());
        while (reader.ReadLine() is { Length: > 0 }) { }
        return this;
    }

    public void Send(string text) => caller!.GetStream().Write(Encoding.UTF8.GetBytes(text));

    public static string Response(string body, int code = 200) =>
        $"HTTP/1.1 {code} Reason\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";

    public void StopListening() => listener.Stop();

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        Requested.Enqueue(request.RequestUri!.AbsoluteUri);
        request.RequestUri = new UriBuilder(request.RequestUri) { Scheme = "http" }.Uri;
        return base.SendAsync(request, token);
    }

    protected override void Dispose(bool disposing)
    {
        caller?.Dispose();
        listener.Dispose();
        base.Dispose(disposing);
    }
}
