using System.Text.Json;

namespace Emberlane.Backend;

/// <summary>
/// One call. Its body is written at once, so the caller is free to change what it passed. A write is numbered as it
/// joins the line, unless it goes out again under the number that it had.
/// </summary>
sealed record Request(string Route, byte[] Body, bool IsWrite, long? Number = null)
{
    public static Request Read(string route, object? body = null) => new(route, Serialize(body), IsWrite: false);

    public static Request Write(string route, object? body = null) => new(route, Serialize(body), IsWrite: true);

    public static Request Of(KeptWrite write) =>
        new(write.Route, System.Text.Encoding.UTF8.GetBytes(write.Body), IsWrite: true, write.Number);

    public KeptWrite Kept() => new(Route, System.Text.Encoding.UTF8.GetString(Body), Number);

    static byte[] Serialize(object? body) => JsonSerializer.SerializeToUtf8Bytes(body ?? new object(), Wire.Json);
}
