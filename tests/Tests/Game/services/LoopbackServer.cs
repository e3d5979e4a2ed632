/*
 * Plays the remote host for the fetch tests on this machine, so that they control every byte of
 * the reply. The constructor listens before it returns, and Serve answers in the background.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SirenStreet.Tests;

/// <summary>Gives one HTTP request a fixed reply, and then keeps the line open until it is disposed.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; Address can name it only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private TcpClient? caller;

    public LoopbackServer(string reply)
    {
        listener.Start();
        _ = Serve(reply);
    }

    public string Address => $"http://{listener.LocalEndpoint}/values.json";

    /// <summary>
    /// The length counts UTF-8 bytes, not characters, and each extra header must bring its own line
    /// end.
    /// </summary>
    public static string Reply(int status, string body = "", string headers = "") =>
        $"HTTP/1.1 {status} X\r\n{headers}Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        caller?.Dispose();
        listener.Dispose();
    }

    private async Task Serve(string reply)
    {
        caller = await listener.AcceptTcpClientAsync().ConfigureAwait(false);
        NetworkStream line = caller.GetStream();
        // One byte shows that a request has begun; its content does not affect the reply.
        await line.ReadAtLeastAsync(new byte[4096], 1).ConfigureAwait(false);
        await line.WriteAsync(Encoding.UTF8.GetBytes(reply)).ConfigureAwait(false);
    }
}
