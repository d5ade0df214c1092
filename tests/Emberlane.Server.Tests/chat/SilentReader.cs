using System.Net.Sockets;
using System.Text;

namespace Emberlane.Server.Tests;

/// <summary>
/// A chat client made by hand over a bare socket with a small receiving buffer: it upgrades, joins a channel and then
/// reads nothing of what comes, until a test lets it read at last.
/// </summary>
sealed class SilentReader : IDisposable
{
    readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };

    public static async Task<SilentReader> Join(Uri server, Caller player, string forwardedFor, string channel)
    {
        var reader = new SilentReader();
        await reader.socket.ConnectAsync(server.Host, server.Port);
        var key = Convert.ToBase64String(Guid.NewGuid().ToByteArray());
        await reader.socket.SendAsync(
            Encoding.ASCII.GetBytes(
                $"GET {ChatHubCalls.Path} HTTP/1.1\r\nHost: {server.Authority}\r\nUpgrade: websocket\r\n"
                    + $"Connection: Upgrade\r\nSec-WebSocket-Key: {key}\r\nSec-WebSocket-Version: 13\r\n"
                    + $"Authorization: Bearer {player.Tokens.AccessToken}\r\nX-Forwarded-For: {forwardedFor}\r\n\r\n"
            )
        );
        await reader.Send("""{"protocol":"json","version":1}""");
        await reader.Send(
            $$"""{"type":1,"invocationId":"1","target":"{{ChatHubCalls.Join}}","arguments":[0,"{{channel}}"]}"""
        );
        return reader;
    }

    /// <summary>Reads all that has come until the server closes the connection, and gives the bytes read.</summary>
    public async Task<long> ReadToTheEnd(TimeSpan patience)
    {
        var buffer = new byte[64 * 1024];
        long total = 0;
        using var timer = new CancellationTokenSource(patience);
        try
        {
            for (int read; (read = await socket.ReceiveAsync(buffer, timer.Token)) > 0; )
                total += read;
        }
        catch (SocketException) { }
        return total;
    }

    public void Dispose() => socket.Dispose();

    /// <summary>One masked text frame, as a client must send, holding one message and its separator.</summary>
    async Task Send(string message)
    {
        var payload = Encoding.UTF8.GetBytes(message + '\u001e');
        var mask = new byte[4];
        Random.Shared.NextBytes(mask);
        byte[] frame =
        [
            0x81,
            (byte)(0x80 | payload.Length),
            .. mask,
            .. payload.Select((b, i) => (byte)(b ^ mask[i % 4])),
        ];
        await socket.SendAsync(frame);
    }
}
