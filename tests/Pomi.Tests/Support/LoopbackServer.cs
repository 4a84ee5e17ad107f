using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pomi.Tests;

/// <summary>A real server on this machine that gives each HTTP request the same answer, or none ever.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="status">With none, connections are accepted by the system and then left in silence.</param>
    public LoopbackServer(int? status, string body = "")
    {
        listener.Start();
        if (status is not null) _ = Task.Run(() => Serve(status.Value, Encoding.UTF8.GetBytes(body)));
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Address => $"http://127.0.0.1:{Port}/pomi";

    /// <summary>The first line of the latest request.</summary>
    public string? Request { get; private set; }

    public void Dispose() => listener.Dispose();

    private async Task Serve(int status, byte[] body)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            Request = await reader.ReadLineAsync();
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }

            string head = $"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await reader.BaseStream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
        }
    }
}
