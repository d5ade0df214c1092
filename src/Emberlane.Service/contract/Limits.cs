namespace Emberlane.Backend;

/// <summary>The most that the server accepts. Lengths are in UTF-16 code units.</summary>
public static class Limits
{
    public const int BodyBytes = 4 * 1024 * 1024;
    public const int AccountIdLength = 64;
    public const int PasswordLength = 128;
    public const int TokenLength = 2048;
    public const int NicknameLength = 12;
    public const int ColumnNameLength = 64;
    public const int RowsPerWrite = 16;
    public const int ColumnsPerRow = 256;
    public const int TextLength = 1024 * 1024;
    public const int RowTextLength = 2 * TextLength;
    public const int BoardPage = 100;
    public const int BoardGap = 25;
    public const int CouponLength = 40;

    /// <summary>The longest chat message, as the game also counts it.</summary>
    public const int ChatMessageLength = 112;
    public const int ReportReasonLength = 100;
    public const int ReportDetailsLength = 500;
    public const int BlockedPlayers = 200;
}
