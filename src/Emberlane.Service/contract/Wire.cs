using System.Text.Encodings.Web;
using System.Text.Json;

namespace Emberlane.Backend;

/// <summary>How both ends frame a request. The access token travels as a bearer token.</summary>
public static class Wire
{
    /// <summary>
    /// Carried by every write of a signed-in player: a number that only grows from one sign-in to the next. The server
    /// answers the latest number again without applying it again, and refuses an older one.
    /// </summary>
    public const string SequenceHeader = "Emberlane-Sequence";

    public static JsonSerializerOptions Json { get; } =
        new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
}
