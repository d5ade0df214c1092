namespace Emberlane.Server;

/// <summary>A guild as it is stored. Its fame is the first goods total.</summary>
sealed record Guild(
    string Id,
    string Name,
    string Symbol,
    string Notice,
    string Introduce,
    long LevelLimit,
    long Method,
    long GoodsCount,
    long Goods1,
    long Goods2,
    long Goods3,
    long FameArrival
)
{
    public JoinMethod Joining => (JoinMethod)Method;

    public int Capacity => 5 * Curve.Guild.LevelOf(Goods1) + 5;
}

/// <summary>How players get into a guild; the numbers are those that travel.</summary>
enum JoinMethod
{
    AtOnce = 0,
    ByApproval = 1,
    Closed = 2,
}

/// <summary>A player's place in a guild, named as it travels and is stored.</summary>
static class Position
{
    public const string Master = "master";
    public const string ViceMaster = "viceMaster";
    public const string Member = "member";
}

sealed record Membership(string Player, string Guild, string Position);

/// <summary>The refusals that only guilds give.</summary>
static class GuildRefusal
{
    public static Refusal Precondition(string message) =>
        new(StatusCodes.Status412PreconditionFailed, "PreconditionFailed", message);

    public static Refusal Full() => new(StatusCodes.Status429TooManyRequests, "GuildFull", "the guild is full");
}
