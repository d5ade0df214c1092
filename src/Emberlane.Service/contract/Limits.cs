namespace Emberlane.Backend;

/// <summary>The most that the server accepts. Lengths are in UTF-16 code units.</summary>
public static class Limits
{
    /// <summary>
    /// The body of a save of rows: one column of the longest text, with room for the rest of the save. A full bag of
    /// 10,000 items, each at the longest that the game writes one, is 0.78 MB of text. No other call's body is as large.
    /// </summary>
    public const int BodyBytes = TextLength + 64 * 1024;

    /// <summary>The body of every call but a save of rows: its longest text is a token of <see cref="TokenLength"/>.</summary>
    public const int CallBodyBytes = 16 * 1024;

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
    public const int GuildNameLength = 8;
    public const int GuildTextLength = 200;

    /// <summary>How many pictures each of an emblem's three layers offers.</summary>
    public const int GuildEmblemChoices = 8;

    public const int GuildLevelLimit = 200;
    public const int GuildGoods = 3;
    public const int Contribution = 1000;
    public const int ViceMasters = 3;

    /// <summary>The longest chat message, as the game also counts it.</summary>
    public const int ChatMessageLength = 112;
    public const int ReportReasonLength = 100;
    public const int ReportDetailsLength = 500;
    public const int BlockedPlayers = 200;
}
