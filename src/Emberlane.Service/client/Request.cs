using System.Text.Json;

namespace Emberlane.Backend;

/// <summary>One call. Its body is written at once, so the caller is free to change what it passed.</summary>
sealed record Request(string Route, byte[] Body, bool IsWrite)
{
    public static Request Read(string route, object? body = null) => new(route, Serialize(body), IsWrite: false);

    public static Request Write(string route, object? body = null) => new(route, Serialize(body), IsWrite: true);

    static byte[] Serialize(object? body) => JsonSerializer.SerializeToUtf8Bytes(body ?? new object(), Wire.Json);
}
