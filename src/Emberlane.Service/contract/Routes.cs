namespace Emberlane.Backend;

/// <summary>Every call is a POST of JSON. A failure's body is a <see cref="Failure"/>.</summary>
public static class Routes
{
    /// <summary>Answers "serverStatus", a <see cref="ServerStatus"/> number as text.</summary>
    public const string Status = "/v1/info/status";

    /// <summary>Answers "version" and "type", an <see cref="UpdateKind"/> number as text.</summary>
    public const string Version = "/v1/info/version";

    /// <summary>Answers "utcTime".</summary>
    public const string Time = "/v1/info/time";

    /// <summary>Answers <see cref="Tokens"/>. Sent again with the same password, it signs in.</summary>
    public const string SignUp = "/v1/accounts/sign-up";

    /// <summary>Answers <see cref="Tokens"/>; 401 for wrong credentials; 403 with a block's reason as the error code.</summary>
    public const string SignIn = "/v1/accounts/sign-in";
    public const string FederatedSignIn = "/v1/accounts/federated-sign-in";

    /// <summary>Answers <see cref="Tokens"/>. The refresh token stays valid, so that a lost reply costs nothing.</summary>
    public const string RefreshToken = "/v1/accounts/refresh-token";
    public const string CheckToken = "/v1/accounts/check-token";
    public const string RegisterPush = "/v1/accounts/push";

    /// <summary>Answers "row" with the plain texts "inDate" and "nickname", which is null until one is created.</summary>
    public const string UserRecord = "/v1/accounts/me";
    public const string CreateNickname = "/v1/accounts/nickname";

    /// <summary>Answers the row's "inDate" as plain text.</summary>
    public const string InsertRow = "/v1/rows/insert";

    /// <summary>Answers "rows", none or one, made of cells.</summary>
    public const string ReadRow = "/v1/rows/read";
    public const string UpdateRow = "/v1/rows/update";
    public const string UpdateRows = "/v1/rows/update-together";
    public const string UpdateRank = "/v1/rows/update-rank";

    /// <summary>Answers "rows", each with the plain texts "gamerInDate" and "nickname" and the cells "rank" and "score".</summary>
    public const string BoardPage = "/v1/boards/page";

    /// <summary>Answers as <see cref="BoardPage"/> does, or 404 when the player is not on the board.</summary>
    public const string OwnRank = "/v1/boards/own";

    /// <summary>Answers "fromAdmin": posts with the cells "inDate", "content", "expirationDate", "item" and "itemCount".</summary>
    public const string Posts = "/v1/mail/list";

    /// <summary>404 when the post has been received or has expired.</summary>
    public const string ReceivePost = "/v1/mail/receive";

    /// <summary>Answers "items", the posts that were waiting, which may be none.</summary>
    public const string ReceiveAllPosts = "/v1/mail/receive-all";

    /// <summary>Answers the coupon's "uuid" as plain text; 404 for a wrong or used code.</summary>
    public const string UseCoupon = "/v1/coupons/use";
    public const string Chart = "/v1/charts/read";
}
