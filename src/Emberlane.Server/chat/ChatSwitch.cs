namespace Emberlane.Server;

/// <summary>What the operator decides of the chat: whether it is on, and who is banned from writing in it.</summary>
static class ChatSwitch
{
    const string Setting = "chat";

    public static bool IsOn(Sql sql) => Settings.Get(sql, Setting) is not "off";

    public static void Set(Sql sql, bool on) => Settings.Set(sql, Setting, on ? "on" : "off");

    /// <summary>The refusal that the chat's HTTP calls give while it is off.</summary>
    public static void RefuseIfOff(Sql sql)
    {
        if (!IsOn(sql))
            throw new Refusal(StatusCodes.Status412PreconditionFailed, "PreconditionFailed", "chat is switched off");
    }

    public static bool IsBanned(Sql sql, string account) =>
        sql.First<int>("SELECT COUNT(*) FROM chat_bans WHERE account_id = @account", new { account }) > 0;

    public static void Ban(Sql sql, string account) =>
        sql.Run(
            "INSERT INTO chat_bans (account_id, banned_at) VALUES (@account, @Now) ON CONFLICT (account_id) DO NOTHING",
            new { account, sql.Now }
        );

    public static void Unban(Sql sql, string account) =>
        sql.Run("DELETE FROM chat_bans WHERE account_id = @account", new { account });
}
